// A number of particles emitted at once at a time of each emission cycle; plain data. Descriptions write it as
// [time, count].
namespace Vorlane.Engine;

/// <summary>Particles emitted together at a time of the cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

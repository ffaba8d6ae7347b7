// Lua surface of the animation layer: state machines and clips loaded from bundles, animators (parameters, plays
// by name, speed) and particle emitters (play and stop, with children, and whether they still run). Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class AnimationLua
{
    public static void Register(LuaExports exports)
    {
        exports.Class<StateMachine>("KestrumEngine.StateMachine");
        exports.Class<MotionClip>("KestrumEngine.MotionClip")
            .Property("length", c => c.Length)
            .Property("loop", c => c.Loop);
        exports.Class<SkeletonRig>("KestrumEngine.SkeletonRig");
        exports.Class<Animator>("KestrumEngine.Animator")
            .Property("stateMachine", a => a.StateMachine, (a, v) => a.StateMachine = v)
            .Property("speed", a => a.Speed, (a, v) => a.Speed = v)
            .Property("paused", a => a.Paused, (a, v) => a.Paused = v)
            .Property("layerCount", a => a.LayerCount)
            .Method("Play", (Animator a, string state) => a.Play(state))
            .Method("Play", (Animator a, string state, int layer) => a.Play(state, layer))
            .Method("Play", (Animator a, string state, int layer, float normalizedTime) => a.Play(state, layer, normalizedTime))
            .Method("SetBool", (Animator a, string name, bool value) => a.SetBool(name, value))
            .Method("SetInteger", (Animator a, string name, int value) => a.SetInteger(name, value))
            .Method("SetFloat", (Animator a, string name, float value) => a.SetFloat(name, value))
            .Method("SetTrigger", (Animator a, string name) => a.SetTrigger(name))
            .Method("ResetTrigger", (Animator a, string name) => a.ResetTrigger(name))
            .Method("GetBool", (Animator a, string name) => a.GetBool(name))
            .Method("GetInteger", (Animator a, string name) => a.GetInteger(name))
            .Method("GetFloat", (Animator a, string name) => a.GetFloat(name))
            .Method("HasParameter", (Animator a, string name) => a.HasParameter(name))
            .Method("GetLayerIndex", (Animator a, string name) => a.GetLayerIndex(name))
            .Method("SetNormalizedTime", (Animator a, float normalizedTime, int layer) => a.SetNormalizedTime(normalizedTime, layer))
            .Method("Rebind", (Animator a) => a.Rebind());
        exports.Class<ParticleEmitter>("KestrumEngine.ParticleEmitter")
            .Property("loop", e => e.Loop, (e, v) => e.Loop = v)
            .Property("duration", e => e.Duration, (e, v) => e.Duration = v)
            .Property("isPlaying", e => e.IsPlaying)
            .Property("isEmitting", e => e.IsEmitting)
            .Property("isPaused", e => e.IsPaused)
            .Property("isStopped", e => e.IsStopped)
            .Property("particleCount", e => e.ParticleCount)
            .Method("Play", (ParticleEmitter e) => e.Play())
            .Method("Play", (ParticleEmitter e, bool withChildren) => e.Play(withChildren))
            .Method("Stop", (ParticleEmitter e) => e.Stop())
            .Method("Stop", (ParticleEmitter e, bool withChildren) => e.Stop(withChildren))
            .Method("Pause", (ParticleEmitter e) => e.Pause())
            .Method("Clear", (ParticleEmitter e) => e.Clear())
            .Method("IsEffectAlive", (ParticleEmitter e) => e.IsEffectAlive())
            .Method("IsEffectAlive", (ParticleEmitter e, bool withChildren) => e.IsEffectAlive(withChildren));
    }
}

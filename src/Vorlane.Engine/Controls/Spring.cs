// A critically damped approach of a value to a target, used by elastic scroll views to bring over-scrolled content
// back. Plain maths; any thread.
namespace Vorlane.Engine;

/// <summary>Smoothly moves a value towards a target without overshooting it.</summary>
public static class Spring
{
    /// <summary>Returns the value after <paramref name="deltaTime"/> on its way to <paramref name="target"/>, reaching it in about <paramref name="smoothTime"/>.</summary>
    public static float Approach(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        if (deltaTime <= 0)
        {
            return current;
        }
        smoothTime = Math.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        float decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        float change = current - target;
        float temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * decay;
        float output = target + ((change + temp) * decay);
        if ((target - current > 0) == (output > target))
        {
            // Passed the target: stop there.
            output = target;
            velocity = 0;
        }
        return output;
    }
}

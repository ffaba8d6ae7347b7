using Vorlane.Engine;

namespace Vorlane.Platform.Tests.Android;

public sealed class AndroidBehaviourTests : PlatformTest
{
    private sealed class Vibrator : AndroidBehaviour<Vibrator>
    {
        protected override string javaClassName => "com.test.Vibrator";

        public int Strength() => CallStatic<int>("strength", 3);

        public void Buzz() => CallStatic("buzz");

        public string Mode() => GetStatic<string>("MODE");
    }

    [Fact]
    public void Calls_GoToTheNamedClass_AndFailuresReachTheCaller()
    {
        var vibrator = new SceneObject("Vibrator").AddComponent<Vibrator>();
        Native.Answer("com.test.Vibrator.strength", args => (int)args[0]! * 2);
        Native.Answer("com.test.Vibrator.MODE", _ => "soft");
        Native.Failing.Add("com.test.Vibrator.buzz");

        Assert.Same(vibrator, Vibrator.instance);
        Assert.Equal((6, "soft"), (vibrator.Strength(), vibrator.Mode()));
        Assert.Throws<InvalidOperationException>(vibrator.Buzz);
    }
}

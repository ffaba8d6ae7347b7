/*
 * Checks tweens of colours, alphas and plain numbers, which write through a property or a setter
 * instead of a transform. Each test reads the value after a known number of 0.1 s frames, usually
 * half way through 1 s. The rest cover what ends a tween early, a destroyed material or a throwing
 * setter, and how an unset ease is resolved.
 */
using System.Numerics;
using Vorlane.Engine.Tweens;

namespace Vorlane.Engine.Tests.Tweens;

public sealed class ValueTweenTests : TweenTest
{
    [Fact]
    public void GraphicColourAndAlphaTween()
    {
        var whole = new SceneObject("whole", withRectTransform: true).AddComponent<Image>();
        var faded = new SceneObject("faded", withRectTransform: true).AddComponent<Image>();
        faded.Color = new Color(0.2f, 0.4f, 0.6f, 1);
        Tweening.Color(whole, new Color(1, 0, 0, 0), 1f);
        Tweening.Fade(faded, 0, 1f);

        Frames(5);

        // The first image starts white, so half way to transparent red is 0.5 in the last three
        // channels. Fade changes the alpha alone and keeps the other three.
        Assert.Equal(new Color(1, 0.5f, 0.5f, 0.5f), whole.Color);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), faded.Color);
    }

    [Fact]
    public void MaterialColourPropertiesTween()
    {
        var material = new Material(ShaderNames.Tint);
        material.SetColor("_TintColor", new Color(1, 1, 1, 1));
        material.Color = new Color(0, 0, 0, 1);
        // The two tweens run on one material but on different properties, so neither may disturb
        // the other.
        Tweening.Color(material, new Color(1, 0, 0, 1), 1f);
        Tweening.Fade(material, 0.5f, 1f, "_TintColor");

        Frames(5);

        Assert.Equal(new Color(0.5f, 0, 0, 1), material.Color);
        Assert.Equal(new Color(1, 1, 1, 0.75f), material.GetColor("_TintColor"));
    }

    [Fact]
    public void ADestroyedMaterialEndsItsTweenQuietly()
    {
        var material = new Material(ShaderNames.Tint);
        bool completed = false;
        var tween = Tweening.Color(material, new Color(1, 0, 0, 1), 1f).OnComplete(() => completed = true);
        Frames(2);

        EngineObject.DestroyNow(material);
        Frames(10);

        Assert.True(tween.IsKilled);
        Assert.False(completed);
        Assert.Empty(Errors);
    }

    [Fact]
    public void NumberTweensGoThroughTheirAccessors()
    {
        float number = 2;
        var whole = new List<int>();
        int last = 0;
        Tweening.To(() => number, value => number = value, 4f, 1f);
        // The setter is called again with the same whole number in many frames, so only changes
        // are noted. The getter stays at 0, which shows that progress does not depend on reading
        // the value back.
        Tweening.To(() => 0, value =>
        {
            if (value != last)
            {
                whole.Add(value);
                last = value;
            }
        }, 3, 1f);

        Frames(5);
        Assert.Equal(3f, number, 4);
        Frames(5);
        Assert.Equal(4f, number, 4);
        Assert.Equal([1, 2, 3], whole);
    }

    [Fact]
    public void AFailingSetterEndsItsTweenAndTheFrameGoesOn()
    {
        var thing = Thing();
        var broken = Tweening.To(() => 0f, _ => throw new InvalidOperationException("setter"), 1f, 1f);
        Tweening.Move(thing, new Vector3(1, 0, 0), 1f);

        Frames(10);

        Assert.True(broken.IsKilled);
        // One error over ten frames shows that the tween is dropped at the first throw instead of
        // failing again each frame.
        Assert.Single(Errors);
        Near(new Vector3(1, 0, 0), thing.Position);
    }

    [Fact]
    public void UnsetEaseTakesTheDefault()
    {
        // This replaces the linear default set by the base class. Half way, InQuad gives 0.5 * 0.5
        // = 0.25 where linear would give 0.5.
        Tweening.Defaults.Ease = Ease.InQuad;
        float number = 0;

        Tweening.To(() => number, value => number = value, 1f, 1f).SetEase(Ease.Unset);
        Frames(5);

        Assert.Equal(0.25f, number, 4);
    }
}

// One-call UI actions for the hall scripts: the fade-in of a named UI under the main object, single tweens with a
// completion function, button and colour settings, the battery level and a vibration. No state of its own: the
// tweens come from the tween engine with its defaults. Main thread.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Tweens;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>The hall's one-call UI actions.</summary>
public sealed class ActionManager
{
    /// <summary>The process-wide instance scripts call through.</summary>
    public static ActionManager inst { get; } = new();

    /// <summary>
    /// Calls <paramref name="rpCallback"/> at once, then hides every graphic under the named node of the main object
    /// and fades it back up over <paramref name="dTime"/> real seconds; animated parts are switched off.
    /// </summary>
    public void UIFadeOut(string outUiName, float dTime, LuaFunctionRef? rpCallback)
    {
        rpCallback?.Call();
        var node = MainHost.Component.Transform.Find(outUiName)
            ?? throw new ArgumentException($"No UI named '{outUiName}' under the main object.", nameof(outUiName));
        var components = node.GetComponentsInChildren<Component>(includeInactive: false);
        // A fade this short is over before anything is drawn: the graphics vanish at once.
        Fade(components, 0, 0);
        Fade(components, ActionManagerSettings.FadeInAlpha, dTime);
    }

    /// <summary>Pauses every running tween whose target is <paramref name="obj"/>.</summary>
    public void Pause(Transform? obj)
    {
        if (obj is not null)
        {
            Tweening.Pause(obj);
        }
    }

    /// <summary>Tweens the local position to (x, y, z) over <paramref name="dTime"/> seconds.</summary>
    public void MoveTo(Transform? obj, float x, float y, float z, float dTime, LuaFunctionRef? callback)
    {
        if (obj is not null)
        {
            Finish(Tweening.MoveLocal(obj, new Vector3(x, y, z), dTime), callback);
        }
    }

    /// <summary>Tweens the local scale to (x, y, z).</summary>
    public void ScaleTo(Transform? obj, float x, float y, float z, float dTime, LuaFunctionRef? callback)
    {
        if (obj is not null)
        {
            Finish(Tweening.Scale(obj, new Vector3(x, y, z), dTime), callback);
        }
    }

    /// <summary>Tweens the alpha of the UI graphic to <paramref name="opacity"/> taken as the alpha itself (1 is opaque).</summary>
    public void FadeTo(Transform? obj, int opacity, float dTime, LuaFunctionRef? callback)
    {
        if (obj is null)
        {
            return;
        }
        var graphic = obj.GetComponent<Graphic>()
            ?? throw new ArgumentException($"'{obj.Name}' has no UI graphic to fade.", nameof(obj));
        Finish(Tweening.Fade(graphic, opacity, dTime), callback);
    }

    /// <summary>Turns by (x, y, z) degrees about the object's own axes: a relative turn.</summary>
    public void RotateTo(Transform? obj, float x, float y, float z, float dTime, LuaFunctionRef? callback)
    {
        if (obj is not null)
        {
            Finish(Tweening.RotateBy(obj, new Vector3(x, y, z), dTime, RotateMode.LocalAxisAdd), callback);
        }
    }

    /// <summary>Sets the image's whole colour at once.</summary>
    public void SetAlpha(Image img, float r, float g, float b, float a)
    {
        ArgumentNullException.ThrowIfNull(img);
        img.Color = new Color(r, g, b, a);
    }

    /// <summary>Sets whether the button on <paramref name="tf"/> can be pressed.</summary>
    public void SetBtnEnable(Transform? tf, bool b)
    {
        if (tf?.GetComponent<Button>() is { } button)
        {
            button.Interactable = b;
        }
    }

    /// <summary>Switches the button component on <paramref name="tf"/> on or off.</summary>
    public void SetBtnCompEnable(Transform? tf, bool b)
    {
        if (tf?.GetComponent<Button>() is { } button)
        {
            button.Enabled = b;
        }
    }

    /// <summary>The battery level as a fraction; -0.01 when an Android handset cannot say, 1 off the handsets.</summary>
    public float GetBattery()
    {
        var platform = PlatformServices.Current;
        if (Platform.IsIPhone)
        {
            return platform?.IosBatteryLevel() ?? ActionManagerSettings.FullBattery;
        }
        if (Platform.IsAndroid)
        {
            return (platform?.AndroidBatteryLevel() ?? -1) * ActionManagerSettings.PercentToFraction;
        }
        return ActionManagerSettings.FullBattery;
    }

    /// <summary>One standard vibration of the handset.</summary>
    public void PlayShakeEff() => Util.Vibrate();

    private static void Finish(Tween tween, LuaFunctionRef? callback)
    {
        if (callback is not null)
        {
            tween.OnComplete(() => callback.Call());
        }
    }

    private static void Fade(List<Component> components, float alpha, float seconds)
    {
        foreach (var component in components)
        {
            if (component is Graphic graphic)
            {
                graphic.CrossFadeAlpha(alpha, seconds, ignoreTimeScale: true);
            }
            else if (component is Animator animator)
            {
                animator.SceneObject.SetActive(false);
            }
        }
    }
}

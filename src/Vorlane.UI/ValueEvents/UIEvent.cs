// Helpers scripts use to react to the standard controls on an object (toggle, slider, scrollbar, input field,
// dropdown, scroll view) without a component of their own, to set a few layout and scroll values and to find
// children by number. Subscriptions are never removed: subscribing twice calls twice. The subscription and
// property helpers log a failure on the engine log and return; the look-ups let it reach the script. Main thread.
using System.Globalization;
using Vorlane.Engine;
using Vorlane.Engine.Text;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>Value-change subscriptions and small control settings for scripts.</summary>
public static class UIEvent
{
    public static void AddScrollRectOnValueChange(Transform? tf, LuaFunctionRef? func) =>
        Subscribe<ScrollView, System.Numerics.Vector2>("AddScrollRectValueChange", tf, func, c => c.OnValueChanged);

    public static void AddToggleValueChange(Transform? tf, LuaFunctionRef? func) => Guard("AddToggleValueChange", () =>
    {
        if (Required(tf).GetComponent<Toggle>() is { } toggle)
        {
            toggle.ValueChanged += LuaListener.For<bool>(func);
        }
    });

    public static void AddScrollBarOnValueChange(Transform? tf, LuaFunctionRef? func) =>
        Subscribe<Scrollbar, float>("AddScrollBarOnValueChange", tf, func, c => c.OnValueChanged);

    public static void AddSliderOnValueChange(Transform? tf, LuaFunctionRef? func) =>
        Subscribe<Slider, float>("AddSliderOnValueChange", tf, func, c => c.OnValueChanged);

    public static void AddInputFieldOnValueChange(Transform? tf, LuaFunctionRef? func) =>
        Subscribe<InputField, string>("AddInputFieldOnValueChange", tf, func, c => c.OnValueChanged);

    public static void AddInputFieldOnEndEdit(Transform? tf, LuaFunctionRef? func) =>
        Subscribe<InputField, string>("AddInputFieldOnEndEdit", tf, func, c => c.OnEndEdit);

    public static void AddDropdownValueChange(Transform? tf, LuaFunctionRef? func) =>
        Subscribe<Dropdown, int>("AddDropdownValueChange", tf, func, c => c.OnValueChanged);

    /// <summary>Sets the spacing and the child alignment (by its code) of the vertical layout group.</summary>
    public static void SetVerticalLayoutGroupSpacing(Transform? tf, float spacing, int childAligmentType) => Guard("SetVerticalLayoutGroupSpacing", () =>
    {
        var group = Required<VerticalLayoutGroup>(tf);
        group.Spacing = spacing;
        group.ChildAlignment = (Alignment)childAligmentType;
    });

    /// <summary>Sets the spacing and the left padding of the horizontal layout group.</summary>
    public static void SetHorizontalLayoutGroupSpacing(Transform? tf, float spacing, int padleft) => Guard("SetHorizontalLayoutGroupSpacing", () =>
    {
        var group = Required<HorizontalLayoutGroup>(tf);
        group.Spacing = spacing;
        group.Padding = group.Padding with { Left = padleft };
    });

    public static void SetScrollRectVerticalNormalizedPosition(Transform? tf, float position) =>
        Guard("SetScrollRectVerticalNormalizedPosition", () => Required<ScrollView>(tf).VerticalNormalizedPosition = position);

    public static void SetScrollRectHorizontalNormalizedPosition(Transform? tf, float position) =>
        Guard("SetScrollRectHhorizontalNormalizedPosition", () => Required<ScrollView>(tf).HorizontalNormalizedPosition = position);

    /// <summary>Sets the interactable flag of the object's button; a missing button fails.</summary>
    public static void BtnInteractable(Transform trans, bool b) => Required<Button>(trans).Interactable = b;

    /// <summary>
    /// The direct child whose name, as a decimal number, is <paramref name="key"/>; every child must be a rect so
    /// named, each with its own number.
    /// </summary>
    public static RectTransform? GetChildTrans(Transform trans, int key)
    {
        RectTransform? found = null;
        var numbers = new HashSet<int>();
        foreach (var child in trans.Children)
        {
            int number = int.Parse(child.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            var rect = child as RectTransform ?? throw new InvalidCastException($"Child '{child.Name}' is not a rect.");
            if (!numbers.Add(number))
            {
                throw new InvalidOperationException($"Two children of '{trans.Name}' are numbered {number}.");
            }
            if (number == key)
            {
                found = rect;
            }
        }
        return found;
    }

    /// <summary>The cell last made for item <paramref name="key"/> by a hall pooled list, or nil.</summary>
    public static RectTransform? TableKey(int key) => HallPooledList.rectDic.GetValueOrDefault(key);

    private static void Subscribe<C, T>(string helper, Transform? tf, LuaFunctionRef? func, Func<C, CallbackList<T>> eventOf) where C : Component =>
        Guard(helper, () =>
        {
            if (Required(tf).GetComponent<C>() is { } control)
            {
                eventOf(control).AddListener(LuaListener.For<T>(func));
            }
        });

    private static Transform Required(Transform? tf) => tf ?? throw new ArgumentNullException(nameof(tf));

    private static C Required<C>(Transform? tf) where C : Component =>
        Required(tf).GetComponent<C>() ?? throw new InvalidOperationException($"'{tf!.Name}' has no {typeof(C).Name}.");

    private static void Guard(string helper, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            EngineLog.Info("function " + helper + " is error: " + exception.Message);
        }
    }
}

// Keeps at most one of its toggles on: switching one on switches the others off. Main thread.
namespace Vorlane.Engine;

/// <summary>A set of mutually exclusive toggles.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether every toggle of the group may be off at once.</summary>
    [Field("allowSwitchOff")]
    public bool AllowSwitchOff { get; set; }

    /// <summary>The enabled toggles that belong to the group, in the order they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => _toggles;

    /// <summary>Whether any toggle of the group is on.</summary>
    public bool AnyTogglesOn()
    {
        foreach (var toggle in _toggles)
        {
            if (toggle.IsOn)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The toggles that are on.</summary>
    public IEnumerable<Toggle> ActiveToggles() => _toggles.Where(t => t.IsOn);

    /// <summary>Switches every toggle off, even where the group does not allow it (a reset by code).</summary>
    public void SetAllTogglesOff(bool notify = true) => SwitchOffAllBut(null, notify);

    /// <summary>Switches off every toggle but <paramref name="on"/>.</summary>
    public void NotifyToggleOn(Toggle on, bool notify = true) => SwitchOffAllBut(on, notify);

    private void SwitchOffAllBut(Toggle? on, bool notify)
    {
        bool allow = AllowSwitchOff;
        AllowSwitchOff = true;
        try
        {
            foreach (var toggle in _toggles.ToArray())
            {
                if (toggle == on)
                {
                    continue;
                }
                if (notify)
                {
                    toggle.IsOn = false;
                }
                else
                {
                    toggle.SetIsOnWithoutNotify(false);
                }
            }
        }
        finally
        {
            AllowSwitchOff = allow;
        }
    }

    internal bool AnyOtherOn(Toggle except)
    {
        foreach (var toggle in _toggles)
        {
            if (toggle != except && toggle.IsOn)
            {
                return true;
            }
        }
        return false;
    }

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
        {
            _toggles.Add(toggle);
        }
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);
}

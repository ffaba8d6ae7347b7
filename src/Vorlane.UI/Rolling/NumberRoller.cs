// A label showing a 64-bit whole number, grouped in thousands or shortened with a unit (M, B, T) when long, that
// rolls smoothly from one value to another over a given time. Main thread, update phase, scaled time.
using System.Globalization;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>A rolling number on a label.</summary>
public sealed class NumberRoller : Component
{
    [Field] public Label? _bindText;
    [Field] public bool _useSplit = true;
    [Field] public bool _useUnit;
    public List<UnitConfig> _useUnitConfig = [new("M", 1000000, 8), new("B", 1e9f, 11), new("T", 1e12f, 14)];

    private float _rollSpeed;
    private float _t;
    private long _baseNum;
    private long _deltaNum;
    private long _toNum;
    private bool _beginRoll;
    private string _realValue = "0";

    /// <summary>The value last shown, as set (a decimal text); writing shows a new value.</summary>
    public string text
    {
        get => _realValue;
        set => Show(value);
    }

    /// <summary>Whether a roll is running.</summary>
    public bool IsRolling => _beginRoll;

    /// <summary>Rolls from the value shown to <paramref name="to"/> over <paramref name="time"/> seconds.</summary>
    public void RollTo(long to, float time) => Begin(Current(), to, time);

    /// <summary>Rolls from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public void RollFromTo(long from, long to, float time) => Begin(from, to, time);

    /// <summary>Rolls by <paramref name="deltaNum"/>; during a roll the difference adds to the pending target.</summary>
    public void RollBy(long deltaNum, float time)
    {
        long current = Current();
        long target = (_beginRoll ? _baseNum + _deltaNum : current) + deltaNum;
        Begin(current, target, time);
    }

    /// <summary>The value a running roll ends at, else the value shown.</summary>
    public long GetFinalNum() => _beginRoll ? _toNum : Current();

    protected override void Update()
    {
        if (!_beginRoll)
        {
            return;
        }
        _t += Time.DeltaTime * _rollSpeed;
        if (_t < 1)
        {
            Show((_baseNum + (long)(_t * _deltaNum)).ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            Finish();
        }
    }

    private long Current() => long.Parse(_realValue, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    private void Begin(long from, long to, float time)
    {
        _baseNum = from;
        _deltaNum = to - from;
        _toNum = to;
        _beginRoll = true;
        _rollSpeed = 1 / time;
        _t = from == to ? 1 : 0;
        if (!(time >= 0))
        {
            // A negative or missing time would never end: the target shows at once.
            Finish();
        }
    }

    private void Finish()
    {
        _beginRoll = false;
        _t = 1;
        Show(_toNum.ToString(CultureInfo.InvariantCulture));
    }

    private void Show(string value)
    {
        _bindText ??= GetComponent<Label>();
        _realValue = value;
        if (_useUnit && Abbreviate(value) is { } shortened)
        {
            SetLabel(shortened);
            return;
        }
        SetLabel(_useSplit ? string.Format(CultureInfo.CurrentCulture, "{0:N0}", long.Parse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)) : value);
    }

    private string? Abbreviate(string value)
    {
        for (int i = _useUnitConfig.Count - 1; i >= 0; i--)
        {
            var unit = _useUnitConfig[i];
            if (unit.howmanyUse < value.Length)
            {
                float n = long.Parse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
                return (n / unit.unitBase).ToString("0.00", CultureInfo.CurrentCulture) + unit.unitName;
            }
        }
        return null;
    }

    private void SetLabel(string shown)
    {
        if (_bindText != null)
        {
            _bindText.Text = shown;
        }
    }

    /// <summary>One unit: its suffix, its divisor and the text length above which it applies.</summary>
    public sealed class UnitConfig(string unitName, float unitBase, int howmanyUse)
    {
        public string unitName { get; set; } = unitName;
        public float unitBase { get; set; } = unitBase;
        public int howmanyUse { get; set; } = howmanyUse;
    }
}

// Device status read from the app's own Android status classes and shown in a status widget: battery text and
// slider, signal text, refreshed every 10 seconds from 1 second after the first frame. The battery query is also
// the toolkit's battery source on Android. A scene component; main thread.
using System.Globalization;
using Vorlane;
using Vorlane.Engine;
using Vorlane.Platform.Native;

/// <summary>Battery and signal status of the device.</summary>
public sealed class AndroidNative : Component
{
    private const string BatteryClass = "com.tessar.Vantrel.GetBattery";
    private const string SignalClass = "com.tessar.Vantrel.GetWIFIRssi";
    private const float FirstRefreshSeconds = 1f;
    private const float RefreshSeconds = 10f;

    /// <summary>Shows the battery level from 0 to 1.</summary>
    [Field]
    public Slider? _slider;

    /// <summary>Shows the battery state and level.</summary>
    [Field]
    public Label? _butterryLevel;

    /// <summary>Shows the network signal.</summary>
    [Field]
    public Label? _signalStrength;

    /// <summary>Returns the battery state code, -1 when it cannot be read.</summary>
    public static int BatteryState() => CallStatic(BatteryClass, "BatteryState", []);

    /// <summary>Returns the battery charge in percent (0 to 100), -1 when it cannot be read.</summary>
    public static int BatteryLevel() => CallStatic(BatteryClass, "BatteryLevel", []);

    /// <summary>Returns the Wi-Fi signal value, -1 when it cannot be read.</summary>
    public static int GetWIFISignalStrength() => CallStatic(SignalClass, "GetWIFISignalStrength", []);

    /// <summary>Returns the mobile-network signal strength in dBm, -1 when it cannot be read.</summary>
    public static int GetTeleSignalStrength() => CallStatic(SignalClass, "GetTeleSignalStrength", []);

    /// <summary>Calls a static int method of a status class; any failure is a logged warning and -1.</summary>
    public static int CallStatic(string className, string methodName, object?[] args)
    {
        try
        {
            return Convert.ToInt32(NativeLayer.Current.CallStatic(className, methodName, args), CultureInfo.InvariantCulture);
        }
        catch (Exception exception)
        {
            EngineLog.Warning(exception.Message);
            return -1;
        }
    }

    /// <summary>Turns a signal strength in dBm into a level from 1 to 5, -1 at -140 and below.</summary>
    public static int GetSignalLevel(int strength) => strength switch
    {
        > -85 => 5,
        > -95 => 4,
        > -105 => 3,
        > -115 => 2,
        > -140 => 1,
        _ => -1,
    };

    protected override void DeclareMessages(MessageTable table)
    {
        base.DeclareMessages(table);
        table.Add<AndroidNative>("UpdateUI", c => c.UpdateUI());
    }

    protected override void Start() => InvokeRepeating("UpdateUI", FirstRefreshSeconds, RefreshSeconds);

    /// <summary>Refreshes the three widgets from the status classes.</summary>
    public void UpdateUI()
    {
        if (_butterryLevel is not null)
        {
            _butterryLevel.Text = "电量级别：" + Decimal(BatteryState()) + "电量：" + Decimal(BatteryLevel());
        }
        if (_slider is not null)
        {
            _slider.Value = BatteryLevel() / 100f;
        }
        if (_signalStrength is not null)
        {
            _signalStrength.Text = SignalText();
        }
    }

    private static string SignalText()
    {
        switch (Device.Reachability)
        {
            case NetworkReachability.ViaLocalArea:
                string wifi = Decimal(GetWIFISignalStrength());
                return "wifi：" + wifi + "格子数： " + wifi;
            case NetworkReachability.ViaCarrier:
                int strength = GetTeleSignalStrength();
                return "信号：" + Decimal(strength) + "格子数： " + Decimal(GetSignalLevel(strength));
            default:
                return "没有任何可用的网络！";
        }
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}

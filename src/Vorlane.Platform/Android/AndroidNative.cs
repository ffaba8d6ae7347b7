// Device status read from the app's own Android status classes. Main thread.
using Vorlane.Engine;
using Vorlane.Platform.Native;

/// <summary>Battery and signal status of the device.</summary>
public sealed class AndroidNative : Component
{
    private const string BatteryClass = "com.tessar.Vantrel.GetBattery";

    /// <summary>Returns the battery charge in percent (0 to 100), -1 when it cannot be read.</summary>
    public static int BatteryLevel() => CallStatic(BatteryClass, "BatteryLevel", []);

    // Calls a static int method of a status class; any failure is a logged warning and -1.
    private static int CallStatic(string className, string methodName, object?[] args)
    {
        try
        {
            return Convert.ToInt32(NativeLayer.Current.CallStatic(className, methodName, args),
                System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (Exception exception)
        {
            EngineLog.Warning(exception.Message);
            return -1;
        }
    }
}

// Routes the store results that the bridges receive to the scripts: Google Play results to their slots, Apple
// results to the stored function. Nothing here reads a result text. Main thread.
using Vorlane;

/// <summary>Store result routing.</summary>
public static class PayManagement
{
    /// <summary>Stored by SetPayCallback; no result goes through it (the Google Play slots carry them).</summary>
    public static Action<string>? mPayCallback;

    /// <summary>The function for Apple purchase results: (responseMsg, payState).</summary>
    public static Action<string, string>? mIosPayCallback;

    public static void SetPayCallback(Action<string>? cb) => mPayCallback = cb;

    /// <summary>Hands a Google Play purchase result to its slot.</summary>
    public static void OnPayResponse(string responseMsg) => NotificationToLua.OnGooglePlayPayCallback?.Invoke(responseMsg);

    /// <summary>Hands a Google Play consume result to its slot.</summary>
    public static void OnConsumeResponse(string responseMsg) => NotificationToLua.OnGooglePlayConsumeCallback?.Invoke(responseMsg);

    public static void SetIosPayCallback(Action<string, string>? cb) => mIosPayCallback = cb;

    /// <summary>Hands an Apple purchase result ("Success" or "Failed") to the stored function.</summary>
    public static void OnIosPayResponse(string responseMsg, string payState) => mIosPayCallback?.Invoke(responseMsg, payState);
}

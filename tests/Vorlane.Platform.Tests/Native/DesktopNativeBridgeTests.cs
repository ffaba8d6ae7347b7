/*
 * Checks the native bridge used on a desktop. Copied text is forwarded to the delegate given to
 * the constructor and a permission query answers true, while a call or static field it cannot
 * serve throws NotSupportedException instead of returning a default.
 */
using Vorlane.Platform.Native;

namespace Vorlane.Platform.Tests.Native;

public sealed class DesktopNativeBridgeTests
{
    [Fact]
    public void TheActivitysClipboard_GoesToTheWindow_AndPermissionsAreGranted()
    {
        var clipboard = new List<string>();
        var desktop = new DesktopNativeBridge(clipboard.Add);

        desktop.Call(desktop.GetCurrentActivity(), "copyTextToClipboard", "hello");

        Assert.Equal(["hello"], clipboard);
        Assert.True(desktop.IsPermissionGranted("android.permission.READ_PHONE_STATE"));
    }

    [Fact]
    public void CallsADesktopCannotServe_Throw()
    {
        var desktop = new DesktopNativeBridge(_ => { });

        Assert.Throws<NotSupportedException>(() => desktop.Call(desktop.GetCurrentActivity(), "getDeviceId"));
        Assert.Throws<NotSupportedException>(() => desktop.GetStatic("android.content.Context", "TELEPHONY_SERVICE"));
    }
}

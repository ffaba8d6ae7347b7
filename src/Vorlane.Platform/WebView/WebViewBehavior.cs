// Shows a platform web view over this component's rectangle and forwards the scripts' page operations to it; the
// view's load events come back by method name through the native callback queue. A scene component; main thread.
using Vorlane.Engine;
using Vorlane.Platform.Services;
using Vorlane.Platform.WebView;

/// <summary>A web view over a rectangle of the screen.</summary>
public sealed class WebViewBehavior : Component
{
    /// <summary>The platform web view, made by Init.</summary>
    public IWebView? webView;

    /// <summary>An object the scripts may keep here; cleared by Init, used by nothing.</summary>
    public object? callback;

    public Action? onLoadStartCallback;
    public Action? onLoadFinishCallback;
    public Action? onLoadFailCallback;

    protected override void DeclareMessages(MessageTable table)
    {
        base.DeclareMessages(table);
        table.Add<WebViewBehavior>("onLoadStart", (c, url) => c.onLoadStart(url as string));
        table.Add<WebViewBehavior>("onLoadFinish", (c, url) => c.onLoadFinish(url as string));
        table.Add<WebViewBehavior>("onLoadFail", (c, url) => c.onLoadFail(url as string));
    }

    /// <summary>Creates the web view over this rectangle as the camera shows it, and makes it visible.</summary>
    public void Init(Camera camera)
    {
        var corners = RectTransform?.GetWorldCorners() ?? [Transform.Position, Transform.Position, Transform.Position, Transform.Position];
        var bottomLeft = camera.WorldToScreenPoint(corners[0]);
        var topLeft = camera.WorldToScreenPoint(corners[1]);
        var topRight = camera.WorldToScreenPoint(corners[2]);
        var bottomRight = camera.WorldToScreenPoint(corners[3]);
        webView = ServicePorts.WebViews.Create();
        webView.Init(SceneObject.Name);
        callback = null;
        SetMargins((int)bottomLeft.X, (int)(Screen.Height - topLeft.Y), (int)(Screen.Width - topRight.X), (int)bottomRight.Y);
        SetVisibility(true);
    }

    public void SetMargins(int left, int top, int right, int bottom) => webView?.SetMargins(left, top, right, bottom);

    public void SetVisibility(bool visible) => webView?.SetVisibility(visible);

    public void LoadURL(string url) => webView?.LoadURL(url);

    public void EvaluateJS(string js) => webView?.EvaluateJS(js);

    public void setCallback(object? value) => callback = value;

    public void SetLoadStartCallback(Action? fn) => onLoadStartCallback = fn;

    public void SetLoadFinishCallback(Action? fn) => onLoadFinishCallback = fn;

    public void SetLoadFailCallback(Action? fn) => onLoadFailCallback = fn;

    public void onLoadStart(string? url) => onLoadStartCallback?.Invoke();

    public void onLoadFinish(string? url) => onLoadFinishCallback?.Invoke();

    public void onLoadFail(string? url) => onLoadFailCallback?.Invoke();

    protected override void OnDestroy() => webView?.Terminate();
}

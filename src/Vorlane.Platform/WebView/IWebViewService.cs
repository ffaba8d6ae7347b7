// The platform's web view as the web-view component uses it. A web view sends its load events by method name
// ("onLoadStart", "onLoadFinish", "onLoadFail", with the address) to the scene object it was given, through the
// native callback queue.
namespace Vorlane.Platform.WebView;

/// <summary>Makes platform web views.</summary>
public interface IWebViewService
{
    /// <summary>Creates a web view.</summary>
    IWebView Create();
}

/// <summary>A platform web view.</summary>
public interface IWebView
{
    /// <summary>Initialises the view; its load events go to the scene object of that name.</summary>
    void Init(string receiverName);

    void Terminate();

    void SetMargins(int left, int top, int right, int bottom);

    void SetVisibility(bool visible);

    void LoadURL(string url);

    void EvaluateJS(string js);
}

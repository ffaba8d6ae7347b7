// The desktop stand-in of the web view: it shows nothing, and a page load fails at once as not available.
// Main thread.
using Vorlane.Platform.Callbacks;
using Vorlane.Platform.Services;

namespace Vorlane.Platform.WebView;

/// <summary>Web views of a desktop: not there.</summary>
public sealed class DesktopWebViewService : IWebViewService
{
    public IWebView Create() => new DesktopWebView();

    private sealed class DesktopWebView : IWebView
    {
        private string _receiver = "";

        public void Init(string receiverName) => _receiver = receiverName;

        public void Terminate()
        {
        }

        public void SetMargins(int left, int top, int right, int bottom)
        {
        }

        public void SetVisibility(bool visible)
        {
        }

        public void LoadURL(string url)
        {
            Unavailable.Log("WebView", "LoadURL");
            NativeCallbacks.Post(_receiver, "onLoadFail", url);
        }

        public void EvaluateJS(string js) => Unavailable.Log("WebView", "EvaluateJS");
    }
}

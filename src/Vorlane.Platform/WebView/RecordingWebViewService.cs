// Web views for tests: every call of every view made is recorded, with the view's number (0 for the first).
using Vorlane.Platform.Services;

namespace Vorlane.Platform.WebView;

/// <summary>Records web-view calls; a call's first argument is the view's number.</summary>
public sealed class RecordingWebViewService : RecordingService, IWebViewService
{
    private int _made;

    public IWebView Create()
    {
        int number = _made++;
        Record("Create", number);
        return new View(this, number);
    }

    private sealed class View(RecordingWebViewService owner, int number) : IWebView
    {
        public void Init(string receiverName) => owner.Record("Init", number, receiverName);

        public void Terminate() => owner.Record("Terminate", number);

        public void SetMargins(int left, int top, int right, int bottom) => owner.Record("SetMargins", number, left, top, right, bottom);

        public void SetVisibility(bool visible) => owner.Record("SetVisibility", number, visible);

        public void LoadURL(string url) => owner.Record("LoadURL", number, url);

        public void EvaluateJS(string js) => owner.Record("EvaluateJS", number, js);
    }
}

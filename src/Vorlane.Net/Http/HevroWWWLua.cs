// Lua surface of the script web request, its form, and the transfer and answer objects scripts get back.
using Vorlane.Engine.Web;
using Vorlane.Lua;

namespace Vorlane.Net.Http;

internal static class HevroWWWLua
{
    public static void Register(LuaExports exports)
    {
        exports.Class<HevroWWW>("HevroWWW")
            .Constructor((string url) => new HevroWWW(url))
            .Constructor((string url, HevroWWWForm form) => new HevroWWW(url, form))
            .Constructor((string url, WebForm form) => new HevroWWW(url, form))
            .Constructor((string url, byte[] postData) => new HevroWWW(url, postData))
            .WriteOnlyProperty("ConnectTimeout", (HevroWWW w, double seconds) => w.ConnectTimeout = seconds)
            .WriteOnlyProperty("timeout", (HevroWWW w, double seconds) => w.timeout = seconds)
            .WriteOnlyProperty("Callback", (HevroWWW w, [LuaSignature("function(request: HttpTransfer, answer: HttpAnswer)")] LuaFunctionRef? f) => w.Callback = f == null ? null : (request, answer) => f.Call(request, answer))
            .Method("Send", w => w.Send())
            .Method("Abort", w => w.Abort())
            .Method("Dispose", w => w.Dispose())
            .Method("MoveNext", w => w.MoveNext())
            .Method("Reset", w => w.Reset())
            .Property("Current", w => w.Current)
            .Property("isDone", w => w.isDone)
            .Property("error", w => w.error)
            .Property("bytes", w => w.bytes)
            .Property("text", w => w.text)
            .Property("texture", w => w.texture)
            .Property("bytesDownloaded", w => w.bytesDownloaded)
            .Property("progress", w => w.progress)
            .Property("uploadProgress", w => w.uploadProgress)
            .Static("EscapeURL", (string s) => HevroWWW.EscapeURL(s))
            .Static("EscapeURL", (string s, string encoding) => HevroWWW.EscapeURL(s, TextEncodings.Get(encoding)))
            .Static("UnEscapeURL", (string s) => HevroWWW.UnEscapeURL(s))
            .Static("UnEscapeURL", (string s, string encoding) => HevroWWW.UnEscapeURL(s, TextEncodings.Get(encoding)));

        exports.Class<HevroWWWForm>("HevroWWWForm")
            .Constructor(() => new HevroWWWForm())
            .Method("AddField", (HevroWWWForm f, string name, string value) => f.AddField(name, value))
            .Method("AddField", (HevroWWWForm f, string name, string value, string encoding) => f.AddField(name, value, TextEncodings.Get(encoding)))
            .Method("AddBinaryData", (HevroWWWForm f, string name, byte[] contents) => f.AddBinaryData(name, contents))
            .Method("AddBinaryData", (HevroWWWForm f, string name, byte[] contents, string fileName) => f.AddBinaryData(name, contents, fileName))
            .Method("AddBinaryData", (HevroWWWForm f, string name, byte[] contents, string fileName, string mimeType) => f.AddBinaryData(name, contents, fileName, mimeType))
            .Method("SetForm", (HevroWWWForm f, HttpTransfer? request) => f.SetForm(request));

        exports.Class<WebForm>("WebForm")
            .Constructor(() => new WebForm())
            .Method("AddField", (WebForm f, string name, string value) => f.AddField(name, value))
            .Method("AddBinaryData", (WebForm f, string name, byte[] contents) => f.AddBinaryData(name, contents))
            .Method("AddBinaryData", (WebForm f, string name, byte[] contents, string fileName, string mimeType) => f.AddBinaryData(name, contents, fileName, mimeType));

        exports.Class<HttpTransfer>("HttpTransfer")
            .Property("url", t => t.Url.ToString())
            .Property("state", t => (int)t.State)
            .Property("isDone", t => t.IsDone)
            .Property("failure", t => t.FailureMessage)
            .Property("downloadedBytes", t => t.DownloadedBytes)
            .Property("downloadProgress", t => t.DownloadProgress)
            .Property("uploadProgress", t => t.UploadProgress)
            .Property("answer", t => t.Answer)
            .Method("SetRequestHeader", (HttpTransfer t, string name, string value) => t.SetRequestHeader(name, value))
            .Method("Abort", t => t.Abort())
            .Method("Dispose", t => t.Dispose());

        exports.Class<HttpAnswer>("HttpAnswer")
            .Property("statusCode", a => a.StatusCode)
            .Property("reason", a => a.Reason)
            .Property("isSuccess", a => a.IsSuccess)
            .Property("text", a => a.Text)
            .Property("bytes", a => a.Data)
            .Method("GetHeader", (HttpAnswer a, string name) => a.Headers.GetValueOrDefault(name));
    }
}

// The engine's form object: fields and binary parts of a POST body, in the order added.
// Built on the caller's thread, turned into a body when its transfer starts.
using System.Net.Http.Headers;
using System.Text;
using System.Web;

namespace Vorlane.Engine.Web;

public sealed class WebForm
{
    private const string DefaultPartType = "application/octet-stream";

    private readonly List<(string Name, string Value, Encoding? Encoding)> _fields = [];
    private readonly List<(string Name, byte[] Contents, string? FileName, string? MimeType)> _parts = [];

    public int FieldCount => _fields.Count;

    public int PartCount => _parts.Count;

    /// <summary>Appends a text field, encoded in encoding (UTF-8 when null).</summary>
    public void AddField(string fieldName, string value, Encoding? encoding = null) => _fields.Add((fieldName, value ?? "", encoding));

    /// <summary>Appends a binary part; the file name and the content type are optional.</summary>
    public void AddBinaryData(string fieldName, byte[] contents, string? fileName = null, string? mimeType = null) =>
        _parts.Add((fieldName, contents ?? [], fileName, mimeType));

    /// <summary>Makes the body: URL-encoded when there are only fields, multipart once there is a binary part.</summary>
    public HttpContent ToContent()
    {
        if (_parts.Count == 0)
        {
            string body = string.Join("&", _fields.Select(f =>
                HttpUtility.UrlEncode(f.Name, f.Encoding ?? Encoding.UTF8) + "=" + HttpUtility.UrlEncode(f.Value, f.Encoding ?? Encoding.UTF8)));
            var content = new ByteArrayContent(Encoding.ASCII.GetBytes(body));
            content.Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
            return content;
        }
        var multipart = new MultipartFormDataContent();
        foreach (var field in _fields)
        {
            var encoding = field.Encoding ?? Encoding.UTF8;
            multipart.Add(new StringContent(field.Value, encoding), Quote(field.Name));
        }
        foreach (var part in _parts)
        {
            var content = new ByteArrayContent(part.Contents);
            content.Headers.ContentType = new MediaTypeHeaderValue(part.MimeType ?? DefaultPartType);
            if (part.FileName != null)
            {
                multipart.Add(content, Quote(part.Name), Quote(part.FileName));
            }
            else
            {
                multipart.Add(content, Quote(part.Name));
            }
        }
        return multipart;
    }

    private static string Quote(string text) => "\"" + text.Replace("\"", "%22", StringComparison.Ordinal) + "\"";
}

// Form fields and binary parts a script collects for a POST; copied into a transfer by SetForm. Main thread.
using System.Text;
using Vorlane.Engine.Web;

namespace Vorlane.Net.Http;

public sealed class HevroWWWForm
{
    public sealed record HevroBinaryData(string fieldName, byte[] contents, string? fileName, string? mimeType);

    public sealed record HevroField(string fieldName, string value, Encoding? e);

    private readonly List<HevroBinaryData> _tempBinaryDataList = [];
    private readonly List<HevroField> _tempFieldList = [];

    public IReadOnlyList<HevroBinaryData> BinaryParts => _tempBinaryDataList;

    public IReadOnlyList<HevroField> Fields => _tempFieldList;

    public void AddField(string fieldName, string value) => _tempFieldList.Add(new HevroField(fieldName, value, null));

    public void AddField(string fieldName, string value, Encoding e) => _tempFieldList.Add(new HevroField(fieldName, value, e));

    public void AddBinaryData(string fieldName, byte[] contents) => _tempBinaryDataList.Add(new HevroBinaryData(fieldName, contents, null, null));

    public void AddBinaryData(string fieldName, byte[] contents, string fileName) =>
        _tempBinaryDataList.Add(new HevroBinaryData(fieldName, contents, fileName, null));

    public void AddBinaryData(string fieldName, byte[] contents, string fileName, string mimeType) =>
        _tempBinaryDataList.Add(new HevroBinaryData(fieldName, contents, fileName, mimeType));

    /// <summary>Copies the fields, then the parts, into the request's form; nothing when request is null.</summary>
    public void SetForm(HttpTransfer? request)
    {
        if (request == null)
        {
            return;
        }
        var form = request.Form ??= new WebForm();
        foreach (var field in _tempFieldList)
        {
            form.AddField(field.fieldName, field.value, field.e);
        }
        foreach (var part in _tempBinaryDataList)
        {
            // A mime type travels only together with a file name; without one the part gets the default type.
            if (part.fileName != null)
            {
                form.AddBinaryData(part.fieldName, part.contents, part.fileName, part.mimeType);
            }
            else
            {
                form.AddBinaryData(part.fieldName, part.contents);
            }
        }
    }
}

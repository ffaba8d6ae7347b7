// Decodes the Base64 payloads of the native callbacks (standard alphabet, with padding).
namespace Vorlane.Platform.Callbacks;

/// <summary>Decodes a Base64 callback payload.</summary>
public static class Base64Payload
{
    /// <summary>Decodes the text; false with the failure text when it is not Base64.</summary>
    public static bool TryDecode(string? text, out byte[] bytes, out string failure)
    {
        try
        {
            bytes = Convert.FromBase64String(text ?? "");
            failure = "";
            return true;
        }
        catch (FormatException exception)
        {
            bytes = [];
            failure = exception.Message;
            return false;
        }
    }
}

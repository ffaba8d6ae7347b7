// The message names the host and the scripts share through the message center.
namespace Vorlane;

/// <summary>Well-known message names.</summary>
public static class MessageNames
{
    /// <summary>Posted by the command-header socket client with [client, command number, payload].</summary>
    public const string Socket = "Socket";

    /// <summary>For the scripts' own use.</summary>
    public const string Download = "Download";

    /// <summary>For the scripts' own use.</summary>
    public const string Extract = "Extract";

    /// <summary>Posted by <see cref="MessageCenter.Call"/> with [handler, arguments].</summary>
    public const string Call = "Call";
}

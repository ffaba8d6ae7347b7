// The plain records the social SDK takes and gives.
namespace Vorlane.Platform.Social;

/// <summary>A signed-in user's access token.</summary>
public sealed record SocialAccessToken(string UserId, string TokenString);

/// <summary>What the SDK answers a request with: an error text, a cancel flag and its raw result text.</summary>
public sealed record SocialResult(string? Error, bool Cancelled, string? RawResult);

/// <summary>An app request to friends.</summary>
public sealed record SocialAppRequest(string Message, int ActionType, string ObjectId, IReadOnlyList<string> To, string Data, string Title);

/// <summary>A feed share.</summary>
public sealed record SocialFeedShare(string ToId, Uri Link, string LinkName, string LinkCaption, string LinkDescription, Uri Picture, string MediaSource);

/// <summary>A link share.</summary>
public sealed record SocialLinkShare(Uri ContentUrl, string ContentTitle, string ContentDescription, Uri PhotoUrl);

// The plain records of the analytics, messaging and dynamic-link SDK.
namespace Vorlane.Platform.Firebase;

/// <summary>A push message: its id (null: none), sender, notification part (null: data only) and data map.</summary>
public sealed record PushMessage(string? MessageId, string From, PushNotification? Notification, IReadOnlyDictionary<string, string> Data);

/// <summary>The visible part of a push message.</summary>
public sealed record PushNotification(string Title, string Body);

/// <summary>A short dynamic link to make.</summary>
public sealed record ShortLinkRequest(
    string DomainPrefix,
    string DeepLink,
    string AndroidPackage,
    int AndroidMinVersion,
    string? AndroidFallbackUrl,
    string IosBundleId,
    string IosMinVersion,
    string? IosFallbackUrl,
    string AppStoreId);

/// <summary>How a short-link request ended: cancelled, failed with a text, or done with the link and any warnings.</summary>
public sealed record ShortLinkAnswer(bool Cancelled, string? Failure, Uri? ShortLink, IReadOnlyList<string> Warnings);

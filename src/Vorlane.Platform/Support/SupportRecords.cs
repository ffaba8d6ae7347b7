// The plain configurations the customer-support SDK's screens take.
namespace Vorlane.Platform.Support;

/// <summary>When the FAQ screens offer a conversation.</summary>
public enum SupportMoment
{
    ALWAYS,
    AFTER_MARKING_UNHELPFUL,
}

/// <summary>A conversation screen: story node, human-support intent, welcome text, the bot page's human-support button.</summary>
public sealed record SupportConversation(string? StoryNode, bool IntentHumanSupport, string? WelcomeMessage, bool AlwaysShowHumanSupportButtonInBotPage);

/// <summary>A FAQ screen: when it offers a conversation, and which.</summary>
public sealed record SupportFaq(SupportMoment Moment, SupportConversation Conversation);

/// <summary>An operation screen: the tab to select, or (with no tab) a conversation and its title.</summary>
public sealed record SupportOperation(int? SelectIndex, SupportConversation? Conversation, string? ConversationTitle);

/// <summary>The player as the support service sees them.</summary>
public sealed record SupportUser(string UserId, string UserName, string Tags, string PushToken, string PushPlatform, string CustomData);

/*
 * Checks how the help desk facade turns plain arguments from scripts into the SDK's configuration
 * objects. Each Show method picks its options from a type or index, and empty strings become null.
 * The recorder keeps the arguments, and expected objects are compared by value. Answers that call
 * a function or slot come back through the callback queue and need Deliver, while the network
 * check result is logged at once. The initialized flag is static and is cleared by the base class.
 */
using Vorlane.Platform.Services;
using Vorlane.Platform.Support;

namespace Vorlane.Platform.Tests.Support;

public sealed class AIHelpUtilTests : PlatformTest
{
    private readonly RecordingSupportService _sdk = new();

    public AIHelpUtilTests()
    {
        ServicePorts.Support = _sdk;
    }

    [Fact]
    public async Task Init_TakesEffectOnce_AndItsFunctionRunsOnTheMainThread_AfterTheSdkAnswers()
    {
        int calls = 0;
        AIHelpUtil.Init(() => calls++);
        AIHelpUtil.Init(() => calls += 100); // ignored, its function not stored

        // The flag is set as soon as the SDK answers, on its own thread, but the function waits
        // for the drain. Had the second function been kept, the count would reach 100 or more.
        await Task.Run(() => _sdk.Fire("Init", "4.2.0"));
        Assert.True(AIHelpUtil.initialized);
        Assert.Equal(0, calls);
        Deliver();

        Assert.Equal(1, calls);
        // Assert.Single also proves that the second Init never reached the SDK.
        Assert.Equal([AIHelpUtil.Domain, AIHelpUtil.AppId, "id"], Assert.Single(_sdk.Calls).Args);
        Assert.Equal(["AIHelp initialized with version: 4.2.0"], Logged.Select(e => e.Message));
    }

    /// <summary>
    /// Type 0 offers a conversation only after an unhelpful mark, types 1 and 2 offer it always,
    /// and only type 2 passes the welcome text. A section outranks an FAQ: with "s1" and "f9" the
    /// result is "s1" and null. The FAQ id counts only when the section is empty.
    /// </summary>
    public static TheoryData<int, string, string, string, SupportFaq, string?, string?> Faqs => new()
    {
        { 0, "", "", "", new SupportFaq(SupportMoment.AFTER_MARKING_UNHELPFUL, new SupportConversation(null, false, null, true)), null, null },
        { 1, "hi", "", "f9", new SupportFaq(SupportMoment.ALWAYS, new SupportConversation(null, false, null, true)), null, "f9" },
        { 2, "hi", "s1", "f9", new SupportFaq(SupportMoment.ALWAYS, new SupportConversation(null, true, "hi", false)), "s1", null },
        { 2, "", "", "", new SupportFaq(SupportMoment.ALWAYS, new SupportConversation(null, true, null, false)), null, null },
    };

    [Theory]
    [MemberData(nameof(Faqs))]
    public void ShowFAQ_ChoosesTheMomentAndConversationByType_AndTheScreenBySectionThenFaq(
        int type, string welcome, string sectionId, string faqId, SupportFaq config, string? section, string? faq)
    {
        AIHelpUtil.ShowFAQ(type, welcome, sectionId, faqId);

        Assert.Equal([config, section, faq], _sdk.Last("ShowFaq").Args);
    }

    /// <summary>
    /// Type 2 turns the intent on and is the only one to carry the message, type 1 shows the
    /// button, and type 0 does neither. The story node is passed for types 2 and 0 alike, with an
    /// empty one becoming null.
    /// </summary>
    [Theory]
    [InlineData("node-1", 2, "welcome!", "node-1", true, "welcome!", false)]
    [InlineData("", 2, "", null, true, null, false)]       // intent without a welcome message
    [InlineData("", 1, "welcome!", null, false, null, true)]
    [InlineData("n", 0, "welcome!", "n", false, null, false)]
    public void ShowConversation_ByType(string storyNode, int type, string welcome, string? node, bool intent, string? message, bool button)
    {
        AIHelpUtil.ShowConversation(storyNode, type, welcome);

        Assert.Equal(new SupportConversation(node, intent, message, button), _sdk.Last("ShowConversation").Args[0]);
    }

    /// <summary>
    /// An index from 0 up selects that tab and drops the title and welcome text. With -1 the tab is
    /// null and a conversation is sent, with an empty title becoming null.
    /// </summary>
    [Theory]
    [InlineData(0, "T", "W", 0, false, null)]   // a tab: no conversation
    [InlineData(3, "", "", 3, false, null)]
    [InlineData(-1, "Title", "W", null, true, "Title")]
    [InlineData(-1, "", "", null, true, null)]
    public void ShowOperation_SelectsATab_OrCarriesAConversation(int selectIndex, string title, string welcome, int? tab, bool conversation, string? conversationTitle)
    {
        AIHelpUtil.ShowOperation(selectIndex, title, welcome);

        var config = (SupportOperation)_sdk.Last("ShowOperation").Args[0]!;
        Assert.Equal((tab, conversation, conversationTitle), (config.SelectIndex, config.Conversation is not null, config.ConversationTitle));
    }

    [Fact]
    public void UpdateUserInfo_BeforeAnyPushToken_SendsAnEmptyToken()
    {
        // No push token has been stored at this point, and the user record carries an empty string
        // for it, not null.
        AIHelpUtil.UpdateUserInfo("p1", "Ann", "vip", "{\"level\":3}");

        Assert.Equal(new SupportUser("p1", "Ann", "vip", "", "Firebase", "{\"level\":3}"), _sdk.Last("UpdateUserInfo").Args[0]);
    }

    [Fact]
    public async Task TheUnreadState_FromAnSdkThread_ReachesTheSlotAtTheDrain()
    {
        var seen = new List<bool>();
        // This call starts the listening; the slot is filled separately. The slot is looked up at
        // delivery, so the first state, true, is lost and only false is seen.
        AIHelpUtil.SetOnOperationUnreadChangedCallback();
        await Task.Run(() => _sdk.Fire("Unread", true)); // no slot yet: dropped
        Deliver();
        NotificationToLua.OnOperationUnreadChangedCallback = seen.Add;

        await Task.Run(() => _sdk.Fire("Unread", false));
        Deliver();

        Assert.Equal([false], seen);
    }

    [Fact]
    public void ANetworkCheck_LogsItsResult()
    {
        // Setting the address also starts the check. Its result is logged without a Deliver.
        AIHelpUtil.SetNetworkCheckHostAddress("support.test");
        _sdk.Fire("NetworkCheck", "ping 12 ms");

        Assert.Equal(["support.test"], _sdk.Last("StartNetworkCheck").Args);
        Assert.Equal(["OnNetworkCheckResult:ping 12 ms"], Logged.Select(e => e.Message));
    }
}

// Opening addresses: web and mail addresses go to the system opener as its one argument; anything else is
// refused with an error, and a failing opener is logged.
namespace Vorlane.Engine.Tests.Device;

public sealed class UrlOpenerTests : EngineTest
{
    private readonly RecordingStarter _starter = new();

    public UrlOpenerTests() => UrlOpener.Starter = _starter;

    [Theory]
    [InlineData("https://example.com/a b?x=1;rm -rf ~", "https://example.com/a%20b?x=1;rm%20-rf%20~")]
    [InlineData("http://example.com/$(reboot)", "http://example.com/$(reboot)")]
    [InlineData("mailto:help@example.com", "mailto:help@example.com")]
    public void Web_and_mail_addresses_are_handed_over_as_one_argument(string url, string argument)
    {
        Assert.True(UrlOpener.Open(url));

        var (_, arguments) = Assert.Single(_starter.Started);
        Assert.Equal(argument, arguments[^1]);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("example.com")] // not absolute
    [InlineData("--help")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("https://example.com/\nsecond")]
    public void Other_addresses_are_refused_with_an_error(string? url)
    {
        Assert.False(UrlOpener.Open(url));

        Assert.Empty(_starter.Started);
        Assert.Single(Errors);
    }

    [Fact]
    public void A_failing_opener_is_logged_and_reported()
    {
        _starter.Fail = true;

        Assert.False(UrlOpener.Open("https://example.com"));
        Assert.Contains("No such file", Assert.Single(Errors).Message);
    }
}

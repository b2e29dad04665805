/*
 * Checks link opening, the support mail and sharing by reading what the run's platform recorded in
 * OpenedLinks and Shared. Each test builds its OnlineRun first, because the static Url and Tweet
 * calls are given no run or settings of their own. The sharing test also lets one frame pass
 * before it looks.
 */
namespace Brindlewark.Rules.Tests.Online;

public class UrlTests
{
    [Theory]
    [InlineData("https://game.example.com", "https://game.example.com/Common/Redirect.php?SITE=AndAll")]
    [InlineData("",                         "https://example.com/more")]
    public void ALinkGoesThroughTheServerOnlyWhenABrowserCanReachIt(string server, string opened)
    {
        var run = new OnlineRun(settings: new BuildSettings { ServerUrl = server, OtherAppsUrl = "https://example.com/more" });

        Url.Open(Site.All);

        Assert.Equal([opened], run.Platform.OpenedLinks);
    }

    [Fact]
    public void ASupportMailEndsWithTheGameIdAndVersionEscaped()
    {
        var run = new OnlineRun(settings: new BuildSettings { SupportMail = "a@example.com", Version = "1.2.3" });

        Url.MailSupport();

        // The doubled braces come out as {4}, so exactly four escaped line breaks must stand
        // between the message and the escaped [INFO] line.
        Assert.Matches(
            $"^mailto:a@example.com\\?subject=Contact&body=If%20you[^ &]+(%0A){{4}}%5BINFO%5D%0AKey%3A{Cdm.Ins.GameId}%0AVer%3A1.2.3%0A$",
            Assert.Single(run.Platform.OpenedLinks));
    }

    [Fact]
    public void SharingHandsOverAPictureWithTheStoreLinksAndTheHashtag()
    {
        var run = new OnlineRun(settings: new BuildSettings { AndroidStoreUrl = "a", IosStoreUrl = "i" });

        Tweet.Share();
        run.Frame();

        var (text, fileName, png) = Assert.Single(run.Platform.Shared);
        Assert.Matches(@"^Brindlewark2030\d{10}\.png$", fileName);
        Assert.Equal("\n\n[Android]:a\n[iOS]:i\n#Brindlewark", text);
        // A PNG file starts with one non-letter byte, then the letters PNG at indexes 1 to 3.
        Assert.Equal("PNG"u8, png.AsSpan(1, 3));
    }
}

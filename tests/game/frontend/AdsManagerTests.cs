/*
 * Tests when adverts are loaded, shown and hidden, with a ScriptedAds standing in for the ad
 * service beneath a Player. A test acts as the service through calls such as Configure, Deliver
 * and Reward, and reads the game's answers from TakeRequests. Taking also empties the list, so
 * each check covers only what has been requested since the last take.
 */
using Tumblefen.Frontend;

namespace Tumblefen.Game.Tests.Frontend;

public sealed class AdsManagerTests : IDisposable
{
    readonly ScriptedAds ads = new();
    readonly Player player;

    public AdsManagerTests()
    {
        // xUnit makes a new instance for each test, so no requests or ready adverts carry over
        // from one to the next.
        player = new Player(ads: ads);
        player.Game.Wait(3);
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void PlacementsAreRequestedOnceConfiguredAndVideosAgainOnceWatched()
    {
        ads.Fail();
        // Nothing but the initialising has been asked for: placements wait until Configure.
        Assert.Equal(["initialise"], ads.TakeRequests());

        ads.Configure();
        string[] banners = ["request Smart default", "request MediumRectangle rect"];
        Assert.Equal([.. banners, "load Video", "load Interstitial", "load RewardedVideo"], ads.TakeRequests());

        // Closes every kind, yet only the two videos are loaded again; the interstitial is not.
        foreach (var kind in Enum.GetValues<AdKind>())
            ads.Close(kind);
        Assert.Equal(["load Video", "load RewardedVideo"], ads.TakeRequests());
    }

    [Theory]
    [InlineData(new[] { AdKind.Video, AdKind.Interstitial }, new[] { "show Interstitial", "show Video" })]
    [InlineData(new[] { AdKind.Video }, new[] { "show Video", "show Video" })]
    [InlineData(new[] { AdKind.Interstitial }, new[] { "show Interstitial", "show Interstitial" })]
    [InlineData(new AdKind[0], new string[0])]
    public void AResultPopupOpensAndClosesWithTheAdsThatAreReady(AdKind[] ready, string[] shown)
    {
        // The first advert expected comes as the popup opens and the second as it closes. When
        // just one kind is ready it fills both places.
        ads.Ready.UnionWith(ready);
        player.Click("Level1", "Play");
        player.EndLevel(0, didWin: false);
        player.Click("Quit");
        Assert.Equal(shown, ads.TakeRequests().Where(request => request.StartsWith("show")));
    }

    [Fact]
    public void TheRectangleReplacesTheBottomBannerWhileAPopupIsOpen()
    {
        player.Click("Info");
        // Throws away what was requested up to now, so the next take holds only what the delivery
        // causes.
        ads.TakeRequests();
        ads.Deliver(AdKind.Banner);
        Assert.Equal(["banner rect at 960"], ads.TakeRequests());

        player.Click("Close");
        player.Game.Wait(1);
        Assert.Equal(["banner default at bottom", "hide rect"], ads.TakeRequests());
    }

    [Fact]
    public void OnAPhoneOnlyAValidRewardOpensAPagesLock()
    {
        player.Click("Lock");
        Assert.Contains("show RewardedVideo", ads.TakeRequests());
        ads.Reward(isValid: false);
        Assert.True(player.Menu.Episodes[0].NextEpisodeLockObject.Active);

        ads.Reward(isValid: true);
        player.WaitFor("NextPage");
        Assert.True(player.Engine.Preferences.Has("Marmalade Meadowsad"));
    }
}

/*
 * Checks that captions are translated when shown and follow the language preference, and that the
 * phrasebook lists the same languages as the game.
 */
using Tumblefen.Frontend;

namespace Tumblefen.Game.Tests.Frontend;

public sealed class WordingTests
{
    [Fact]
    public void TheMenusSpeakTheStoredLanguageAndFollowAChangeAtOnce()
    {
        using var player = new Player(new() { Language = GameManager.Languages.GERMAN });
        player.WaitFor("Info");
        var heading = player.Menu.Episodes[0].Node.Find("Total/Heading")!.Require<Caption>();
        var title = player.Menu.Episodes[0].Node.Find("Sign/Title")!.Require<Caption>();
        // Text keeps the English wording while Shown gives its translation, so code can go on
        // setting English.
        Assert.Equal(("Total Score", "Gesamtpunktzahl", "Marmeladenwiesen"), (heading.Text, heading.Shown, title.Shown));

        player.Click("Info", "Options", "Music");
        var music = player.Menu.OptionsPopup.Require<OptionsMenu>().MusicStatusLabel;
        Assert.Equal(("Off", "Aus"), (music.Text, music.Shown));

        // Moves on from German to Spanish; captions already open follow without being set again.
        GameManager.Instance.ChangeLanguage();
        Assert.Equal(("Puntaje total", "No"), (heading.Shown, music.Shown));
        // Writing the preference directly is enough too, so captions do not depend on
        // ChangeLanguage being called.
        player.Engine.Preferences.SetInt(GameManager.LanguageKey, (int)GameManager.Languages.CHINESE);
        Assert.Equal(("总分", "关"), (heading.Shown, music.Shown));
    }

    [Fact]
    public void ThePhrasebookCountsTheLanguagesAsTheGameDoes()
    {
        using var player = new Player();
        var book = player.Engine.Assets.Data<Phrasebook>("Phrases")!;
        // Compares order as well as names.
        Assert.Equal(GameSetup.AllLanguages.Select(GameManager.NameOf), book.Languages);
    }
}

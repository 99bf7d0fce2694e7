namespace Tumblefen.Frontend;

/// <summary>Waits in a game-win scene for a press, and then returns to the menu.</summary>
public sealed class EndScreen : Component
{
    const string Music = "roadmap_music_01";

    static GameManager GameManager => GameManager.Instance;

    protected override void OnStart()
    {
        GameManager.AudioManager.StopMusic();
        GameManager.AudioManager.PlayMusic(Music, 1);
    }

    protected override void OnUpdate()
    {
        if (!Input.Pointer.WasPressed)
            return;
        GameManager.FadeScreen.Node.Active = true;
        GameManager.FadeScreen.Show(1);
        GameManager.GameUIObject.StopInGame();
        GameManager.AudioManager.StopLoopingEffect();
        GameManager.LoaderScreen.Show();
    }
}

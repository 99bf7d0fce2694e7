namespace Tumblefen.Core;

// Tutorial hints and praise. An overlay keeps the height its template gives it, so offsetY only moves a text message.
// Horizontal places are in percent of the screen's width, 0 leaving the template's; a lifespan of 0 is for ever.
public sealed partial class GameManager
{
    const string TutorialSound = "tutorial_sound_1";
    const int PearTutorialLevel = 11;

    public BonusImageSystem swipeHand = null!;
    public BonusImageSystem tapFruitHand = null!;
    public BonusImageSystem tapFruitTouch = null!;

    float BannerSize => Screen.Width * 0.001f + 0.25f;

    /// <summary>Where the touch ring appears.</summary>
    float TapX => !iPadMode ? 50 : CurrentLevelID == PearTutorialLevel ? 64 : 44;

    /// <summary>Where the hand starts its sweep toward the ring.</summary>
    float TapHandX => TapX + 16;

    public void AddMessage(string message, Colour shade, float lifespan, float offsetY, float delay)
    {
        var text = Scene.Copy(TemplateCache.Require<MessageText>("MessageText", "MESSAGETEXT"));
        text.SetValue(message, shade, lifespan, offsetY, delay);
        LogInstantiation(nameof(AddMessage));
    }

    public void AddFruitTapMessage(float lifespan, float offsetY, float delay) =>
        ShowOverlay(tapFruit, TutorialSound, size: 1, x: 75, lifespan, delay, "AddTapFruitMessage");

    public void AddFruitTapHandMessage(float lifespan, float offsetY, float delay) =>
        ShowOverlay(tapFruitHand, TutorialSound, size: 1, TapHandX, lifespan, delay, "AddTapFruitHandMessage");

    public void AddTap(float lifespan, float offsetY, float delay) =>
        ShowOverlay(tapFruitTouch, "pop", size: 1, TapX, lifespan, delay, "AddTap");

    public void AddSwipeMessage(float lifespan, float offsetY, float delay) =>
        ShowOverlay(swipeMessage, TutorialSound, size: 1, x: 65, lifespan, delay, "AddSwipeMessage");

    public void AddSwipeHand(float lifespan, float offsetY, float delay) =>
        ShowOverlay(swipeHand, "slide2", size: 1, x: 30, lifespan, delay, "AddSwipeHand");

    public void AddSquashMeMessage(float lifespan, float offsetY, float delay) =>
        ShowOverlay(SquashMe, "", BannerSize, x: 0, lifespan, delay, "AddSquashMessage");

    public void AddWellDoneMessage(float lifespan, float offsetY, float delay) =>
        ShowOverlay(WellDone, "", BannerSize, x: 0, lifespan, delay, "AddWellDoneMessage");

    public void AddTapPowerUpPear(float lifespan, float offsetY, float delay) =>
        ShowPowerUpHint(tapPowerUpPear, lifespan, delay);

    public void AddTapPowerUpStrawberry(float lifespan, float offsetY, float delay) =>
        ShowPowerUpHint(tapPowerUpStrawberry, lifespan, delay);

    public void AddTapPowerUpGrape(float lifespan, float offsetY, float delay) =>
        ShowPowerUpHint(tapPowerUpGrape, lifespan, delay);

    public void AddTapPowerUpBanana(float lifespan, float offsetY, float delay) =>
        ShowPowerUpHint(tapPowerUpBanana, lifespan, delay);

    public void AddTapPowerUpCherry(float lifespan, float offsetY, float delay) =>
        ShowPowerUpHint(tapPowerUpCherry, lifespan, delay);

    /// <summary>Takes hints off the screen, by the names of their objects.</summary>
    public void RemoveHints(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (Scene.Find(name) is not { } hint)
                continue;

            // It lives until the end of the frame, in which a hand that is just due would still pause the game.
            hint.Active = false;
            hint.Destroy();
        }
    }

    public void RemoveSwipeHints() => RemoveHints("SwipeHand(Clone)", "SwipeDown(Clone)");

    void ShowPowerUpHint(BonusImageSystem template, float lifespan, float delay) =>
        ShowOverlay(template, "", size: iPadMode ? 1.1f : 1.5f, x: 50, lifespan, delay, "AddPowerUpMessage");

    void ShowOverlay(
        BonusImageSystem template, string sound, float size, float x, float lifespan, float delay, string loggedAs)
    {
        Scene.Copy(template).ActivateBonusImage(sound, lifespan, size, delay, x);
        LogInstantiation(loggedAs);
    }
}

namespace Tumblefen.LegacyUi;

/// <summary>The room that one language's captions take in the pop-ups. A bare number is the width of a row.</summary>
public sealed class CaptionLayout : DataAsset
{
    public Placement QuitHeading;
    public float GameServices;
    public float Connect;
    public float Options;
    public float Help;
    public float Terms;
    public float ResetTutorial;
    public Placement Music;
    public Placement Sound;

    /// <summary>The "on" or "off" of the music row; the sound row has the same lower down.</summary>
    public Placement State;

    public static CaptionLayout Current => Of(GameManager.Instance.Language) ?? new();

    static CaptionLayout? Of(GameManager.Languages language) =>
        Engine.Current.Assets.Data<CaptionLayout>($"Skins/{GameManager.NameOf(language)}CaptionLayout");
}

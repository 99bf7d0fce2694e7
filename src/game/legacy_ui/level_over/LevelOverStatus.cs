/*
 * Writes a level number into two digit sprites and picks, for each part of the line, the X
 * position that suits one digit or two.
 */
namespace Tumblefen.LegacyUi;

/// <summary>The line "Level 7 complete", which makes room for a second digit when it needs one.</summary>
public sealed class LevelOverStatus : Component
{
    public Drawable LevelText = null!;
    public Sprite Digit1Text = null!;
    public Sprite Digit2Text = null!;
    public Drawable StatusText = null!;
    public float LevelX;
    public float LevelXDouble;
    public float Digit1X;
    public float Digit2X;
    public float Digit2XDouble;
    public float StatusX;
    public float StatusXDouble;

    public void SetLevelNumber(int levelNumber)
    {
        var isDouble = levelNumber.ToString().Length > 1;
        Place(LevelText, isDouble ? LevelXDouble : LevelX);
        Place(Digit1Text, Digit1X);
        Place(Digit2Text, isDouble ? Digit2XDouble : Digit2X);
        Place(StatusText, isDouble ? StatusXDouble : StatusX);

        // Padding guarantees two characters to slice: 7 becomes "07", so the second sprite shows 7
        // and the first, holding 0, is hidden below; 12 shows 1 and 2.
        var digits = levelNumber.ToString("00");
        SpriteCollection.Show(Digit1Text, digits[..1]);
        SpriteCollection.Show(Digit2Text, digits[1..2]);
        Digit1Text.Node.Active = isDouble;
    }

    static void Place(Drawable part, float x) => part.Node.LocalPosition = part.Node.LocalPosition with { X = x };
}

/*
 * Draws a number by giving each decimal digit a child node with a sprite. SetValue redraws only on
 * a change, and Refresh hides all children, then reuses them in order from the left and adds more
 * when the number has grown longer. Children are never removed, so the node should have no others.
 */
namespace Tumblefen.Frontend;

/// <summary>Shows a number that is not negative as a row of digit sprites, which are its children.</summary>
public sealed class NumberDisplay : Component, IChecked
{
    public int Value;
    public float DigitDistance = 3.75f;
    public float DigitScale = 0.35f;

    /// <summary>The family of the pictures "00" to "09".</summary>
    public string FontSpriteCollection = "";

    public HorizontalAlign DigitHorizontalAlign;

    public enum HorizontalAlign
    {
        Left,
        Center,
        Right,
    }

    public void SetValue(int newValue)
    {
        if (newValue == Value)
            return;
        Value = newValue;
        Refresh();
    }

    /// <summary>Keeps the number shown: there is nothing new to show.</summary>
    public void SetValue()
    {
    }

    public void Check(AssetCheck check)
    {
        foreach (var digit in "0123456789")
            check.Picture(PictureOf(digit));
    }

    /// <summary>
    /// Draws the starting value, which SetValue would skip as unchanged: without this, a first
    /// SetValue(0) would show nothing.
    /// </summary>
    protected override void OnCreate() => Refresh();

    void Refresh()
    {
        foreach (var child in Node.Children)
            child.Active = false;

        var digits = Value.ToString();
        // Counts in digit widths how far the row is shifted left. For "120" at a distance of 3.75,
        // Center gives 1 and places the digits at -3.75, 0 and 3.75; Right gives 3 and places them
        // at -11.25, -7.5 and -3.75.
        var placesToLeft = DigitHorizontalAlign switch
        {
            HorizontalAlign.Center => (digits.Length - 1) / 2f,
            HorizontalAlign.Right => digits.Length,
            _ => 0,
        };
        foreach (var (place, digit) in digits.Index())
        {
            var child = place < Node.Children.Count ? Node.Children[place] : AddDigit();
            child.Name = digit.ToString();
            (child.Get<Sprite>() ?? child.Add<Sprite>()).Picture = PictureOf(digit);
            child.LocalPosition = Vector3.UnitX * (place - placesToLeft) * DigitDistance;
            child.Active = true;
        }
    }

    Node AddDigit()
    {
        var child = Scene.Create("", Node);
        child.Layer = Node.Layer;
        child.LocalScale = new Vector3(DigitScale, DigitScale, 1);
        return child;
    }

    string PictureOf(char digit) => $"{FontSpriteCollection}/0{digit}";
}

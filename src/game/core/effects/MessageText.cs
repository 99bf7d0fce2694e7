namespace Tumblefen.Core;

/// <summary>A line of text that grows in the middle of the view.</summary>
public sealed class MessageText : Component
{
    const float StartSize = 2;
    const float GrowthSpeed = 50;

    /// <summary>About half a letter's width at font size 1.</summary>
    const float HalfLetter = 0.02f;

    float OffsetY;
    float MessageDelay;

    Caption Caption => field ??= Node.Require<Caption>();

    public void SetValue(string message, Colour colour, float lifespan, float offsetY, float delay)
    {
        OffsetY = offsetY;
        MessageDelay = delay;
        Caption.Text = message;
        Caption.FontSize = StartSize;
        Caption.Colour = colour;
        Node.Destroy(lifespan + delay);
    }

    protected override void OnAfterUpdate()
    {
        // Hidden while it waits, or it would show where its template left it until it is due.
        Caption.Enabled = MessageDelay <= 0;
        if (MessageDelay > 0)
        {
            MessageDelay -= Clock.Delta;
            return;
        }

        var centre = Engine.Camera.Node.Position;
        var halfWidth = Caption.FontSize * Caption.Text.Length * HalfLetter;
        Node.Position = new Vector3(centre.X - halfWidth, centre.Y + OffsetY, WorldText.Depth);
        WorldText.Grow(Caption, GrowthSpeed);
    }
}

namespace Tumblefen.Platform.Widgets;

/// <summary>Shrinks a widget and all below it on a screen that is too narrow for it.</summary>
public sealed class FitWidth : Component
{
    /// <summary>How much must stay in sight.</summary>
    public float Width = 1200;

    protected override void OnCreate() => Node.LocalScale *= MathF.Min(1, Panel.SizeOn(Screen).X / Width);
}

/*
 * SetValue places the picture, picks it by score and books its removal, while OnStart sets up the
 * fade through inherited members. Each update then lifts and enlarges the node.
 */
namespace Tumblefen.Core;

/// <summary>A round score shown as a picture that swells, rises and fades.</summary>
public sealed class ScoreEffect : AlphaItem
{
    const float QuickFade = 2;

    public string StartSound = "";
    public float FloatSpeed = 5;
    public float ScaleSpeed = 2;

    public void SetValue(Vector3 position, int score)
    {
        Node.Position = position with { Z = WorldText.Depth };
        Sprite?.Picture = $"Scores/Score_{score}";
        Node.Destroy(FadeSpeed * 2);
        GameManager.Instance.AudioManager.PlaySoundEffect(StartSound);
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartAlpha = 0;
        FadeSpeed = QuickFade;
        FadeHide();
    }

    protected override void OnAfterUpdate()
    {
        base.OnAfterUpdate();
        Node.Position += Vector3.UnitY * (FloatSpeed * Clock.Delta);
        // Both axes follow X, so an uneven scale turns square; at speed 2, a scale of 1 reaches 2
        // in half a second.
        var size = Node.LocalScale.X + ScaleSpeed * Clock.Delta;
        Node.LocalScale = Node.LocalScale with { X = size, Y = size };
    }
}

using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>A target that starts out defeated, so that it never keeps a level open.</summary>
public abstract class BoxLid(int score) : Hitable
{
    public override void OnInitialiseLevel()
    {
        base.OnInitialiseLevel();
        canBlink = canLook = false;
        isDead = true;
        Body.UseGravity = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Score = score;
    }
}

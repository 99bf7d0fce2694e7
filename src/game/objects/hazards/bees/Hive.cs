namespace Tumblefen.Objects;

/// <summary>Hangs swaying until something touches it, then drops and bursts on the ground.</summary>
public sealed class Hive : GameItem
{
    /// <summary>Degrees to each side.</summary>
    public float MoveDistance = 2;

    protected override void OnStart()
    {
        canBlink = canLook = false;
        new BreezeSway(Node, MoveDistance).Start(Timers);
    }

    protected override void OnContact(Contact contact)
    {
        if (!GameManager.IsLive)
            return;

        Body.UseGravity = true;
        CheckFloorCollision(contact);
    }
}

namespace Tumblefen.Objects;

/// <summary>Sways now and then. It is its tag that makes it deadly.</summary>
public sealed class Thistle : Obsticle
{
    /// <summary>Degrees to each side.</summary>
    public float MoveDistance = 1;

    readonly TimerManager timers = new();

    protected override void OnStart()
    {
        base.OnStart();
        new BreezeSway(Node, MoveDistance).Start(timers);
    }

    protected override void OnUpdate()
    {
        if (!GameManager.Instance.IsGamePaused)
            timers.Update(Clock.Delta);
    }

    protected override void OnContact(Contact contact)
    {
        if (GameManager.IsLive && contact.Node.Has<Flickable>())
            base.OnContact(contact);
    }
}

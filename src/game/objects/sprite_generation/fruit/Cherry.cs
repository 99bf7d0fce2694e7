using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>The flat cherries, gone at their first contact.</summary>
public sealed class Cherry : RammingFruit
{
    protected override void OnContact(Contact contact)
    {
        base.OnContact(contact);
        if (GameManager.IsLive)
            this.Burst();
    }
}

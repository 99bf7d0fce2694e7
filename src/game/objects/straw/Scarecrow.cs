namespace Tumblefen.Objects;

/// <summary>The flat scarecrow, which is all one piece and never moves.</summary>
public sealed class Scarecrow : StrawFigure
{
    protected override void OnContact(Contact contact)
    {
        if (FeelsContacts)
            TrySwallow(contact);
    }
}

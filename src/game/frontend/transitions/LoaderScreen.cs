namespace Tumblefen.Frontend;

/// <summary>The sign that shows while a scene loads.</summary>
public sealed class LoaderScreen : DontDestroy
{
    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}

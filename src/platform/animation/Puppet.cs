namespace Tumblefen.Platform.Animation;

/// <summary>Something that the tracks of a clip pose.</summary>
abstract class Puppet
{
    /// <summary>The picture that its author gave it.</summary>
    public abstract string OwnPicture { get; }

    /// <summary>A fresh pose puts it back as its author left it.</summary>
    public abstract void Take(in Pose pose);
}

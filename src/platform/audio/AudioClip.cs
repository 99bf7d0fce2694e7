namespace Tumblefen.Platform.Audio;

/// <summary>A sound among the assets. It is only decoded where there is a device to play it.</summary>
/// <param name="Name">Its resource path.</param>
/// <param name="File">Its Ogg Vorbis file.</param>
public sealed record AudioClip(string Name, string File);

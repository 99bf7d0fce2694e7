namespace Tumblefen.Frontend;

/// <summary>Where the link to a social network would start. None is connected.</summary>
public sealed class AccessFacebook : Component;

namespace Tumblefen.Platform.Scene;

/// <summary>The handlers of <see cref="Component"/> that take no argument, each named as its method without "On".</summary>
internal enum Handler
{
    Input,
    PhysicsStep,
    Update,
    AfterUpdate,
    Gui,
    Create,
    Activate,
    Start,
    Deactivate,
    Destroy,
}

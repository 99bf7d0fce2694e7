// Lets the global usings compile while a folder is still empty.
namespace Tumblefen.Platform.Gui { internal static class Reserved; }
namespace Tumblefen.Platform.Widgets { internal static class Reserved; }

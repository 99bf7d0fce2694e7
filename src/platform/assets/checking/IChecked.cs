namespace Tumblefen.Platform.Assets;

/// <summary>A component or piece of data that names things which loading alone does not resolve: pictures, clips, glyphs.</summary>
public interface IChecked
{
    /// <summary>Reports whatever it names that does not exist. A component is asked while it lies dormant in a template.</summary>
    void Check(AssetCheck check);
}

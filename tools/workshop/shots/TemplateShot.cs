/*
 * Pictures one template in a game without a level: load it, strip it, copy it into the scene, let
 * it settle, then fit the camera to it. The outlines are added last, as a screen layer, so they
 * play no part in the measuring.
 */
namespace Tumblefen.Workshop;

/// <summary>A template alone, as large as fits, with its colliders outlined.</summary>
internal static class TemplateShot
{
    const float Margin = 1.2f;
    const int SettlingTicks = 12;

    static readonly Colour Backdrop = new(0.72f, 0.86f, 0.96f);

    public static HeadlessGame Open(string path, ShotRequest request)
    {
        var game = new HeadlessGame(setup: null, screen: request.Screen);
        if (request.Language is { } language)
            game.Engine.Shared<CaptionLanguage>().Current = () => (int)language;
        var template = game.Engine.Assets.Template(path);
        // Comes before the null check, so that an error while loading is reported itself and not
        // as a missing template.
        game.ThrowOnErrors();
        if (template is null)
            throw new WorkshopException($"There is no screen or template \"{path}\".");

        // There is no level around it, so only what the platform does runs: pictures, clips and particles.
        foreach (var component in template.AllInChildren<Component>(includeInactive: true))
        {
            if (component.GetType().Assembly != typeof(Engine).Assembly || component is Body)
                component.DestroyNow();
        }

        // Copied only after the stripping, so the removed components never enter the scene with
        // the subject.
        var subject = game.Engine.Scene.Copy(template);
        game.Tick(SettlingTicks);
        Frame(game.Engine, subject);
        game.Engine.ScreenLayers.Add(new ColliderOutlines(game.Engine));
        return game;
    }

    static void Frame(Engine engine, Node subject)
    {
        var camera = engine.Camera;
        using var renderer = new Renderer(engine);
        var bounds = renderer.BoundsOf(subject);
        // Small subjects are framed as if 6 units each way: 10 by 4 becomes 10 by 6, then 12 by
        // 7.2 with the margin.
        var size = Vector2.Max(bounds.Size, new Vector2(6)) * Margin;
        camera.Background = Backdrop;
        // The smaller ratio wins, so both width and height fit.
        camera.Zoom = MathF.Min(camera.Extents.X / size.X, camera.Extents.Y / size.Y);
        camera.Node.Position = new Vector3(bounds.Centre, camera.Node.Position.Z);
    }
}

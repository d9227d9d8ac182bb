/*
 * Walks the scene twice for each picture. The world's running renderers are gathered into a list,
 * sorted by depth and drawn; the interface is then drawn straight from the hierarchy, so that
 * children lie over their parents. One painter serves both and carries state from step to step, so
 * space, pose and opacity must be set before a renderer draws. WarmUpShaders runs queued samples
 * through the same painter, one a call or all that are left.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wallop.Engine;

/// <summary>Draws the stage: the world from far to near, then each canvas in hierarchy order.</summary>
internal sealed class SceneView(GRContext? gpu, TimeSpan interfaceRasterTime)
{
    private readonly Painter painter = new() { Gpu = gpu };
    private readonly List<(float Depth, int Order, Renderer Renderer, Matrix3x2 Pose)> world = [];
    private Queue<Action>? shaderSamples;

    public void Draw(SKCanvas canvas, SKRect box)
    {
        canvas.Save();
        canvas.ClipRect(box);
        painter.Begin(canvas, box);
        if (Camera.Main.IsAlive())
            DrawWorld(Camera.Main);

        // The world was drawn with the unlimited raster time that Begin sets; the limit holds for
        // the interface alone.
        painter.UseSpace(Matrix3x2.Identity, zoom: 1);
        painter.RasterTimeLeft = interfaceRasterTime;
        foreach (var root in Canvas.Shown)
            DrawInterface(root.Owner, Matrix4x4.Identity, opacity: 1);
        canvas.Restore();
        painter.Sweeper.EndFrame(4L * (long)box.Width * (long)box.Height);
    }

    public void WarmUpShaders(SKCanvas canvas, SKRect box, bool all)
    {
        shaderSamples ??= ShaderWarmUp.Samples(painter);
        canvas.Save();
        painter.Begin(canvas, box);
        painter.UseSpace(Matrix3x2.Identity, zoom: 1);
        // The count is tested before the dequeue, so that no second sample is taken and lost when
        // only one is wanted.
        for (int drawn = 0; (all || drawn == 0) && shaderSamples.TryDequeue(out var sample); drawn++)
            sample();
        canvas.Restore();
    }

    private static Matrix3x2 Flatten(in Matrix4x4 pose) => new(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);

    private void DrawWorld(Camera camera)
    {
        if (camera.Background != Color.Black)
            painter.Canvas.DrawColor(Painter.ToSkia(camera.Background));
        painter.UseSpace(camera.WorldToScreenMatrix, camera.Zoom);

        for (int i = 0; i < Stage.Roots.Count; i++)
            Gather(Stage.Roots[i], Matrix4x4.Identity);
        // This sort is not stable, so the order of gathering breaks ties: at equal depth, the
        // renderer later in the hierarchy is drawn on top.
        CollectionsMarshal.AsSpan(world)
            .Sort(static (a, b) => a.Depth == b.Depth ? a.Order - b.Order : b.Depth.CompareTo(a.Depth));
        foreach (var (_, _, renderer, pose) in world)
            Draw(renderer, pose);
        world.Clear();
        DebugLines.Draw(painter);
    }

    /// <summary>
    /// Depths are compared in thousandths: 2.0001 and 2.0004 both become 2000 and fall back on
    /// order.
    /// </summary>
    private void Gather(SceneObject node, in Matrix4x4 parentPose)
    {
        if (!node.ActiveInScene || node is UiObject)
            return;
        var pose = node.LocalMatrix * parentPose;
        foreach (var behaviour in node.BehaviourList)
        {
            // Rounded, so that the noise of rotations cannot swap pictures that share a depth.
            if (behaviour is Renderer { IsRunning: true } renderer)
                world.Add((MathF.Round((pose.M43 + renderer.Depth) * 1000), world.Count, renderer, Flatten(pose)));
        }
        foreach (var child in node.ChildList)
            Gather(child, pose);
    }

    private void DrawInterface(SceneObject node, in Matrix4x4 parentPose, float opacity)
    {
        if (!node.ActiveInScene)
            return;
        // Alpha multiplies down the tree: 0.5 inside 0.5 draws at 0.25, and 0 skips the whole
        // branch.
        opacity *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (opacity <= 0)
            return;

        var pose = node.LocalMatrix * parentPose;
        painter.Opacity = opacity;
        foreach (var behaviour in node.BehaviourList)
        {
            if (behaviour is Renderer { IsRunning: true } renderer)
                Draw(renderer, Flatten(pose));
        }

        var window = node as UiObject is { ClipsChildren: true } clipping ? clipping : null;
        if (window is not null)
        {
            // PushClip applies the painter's pose, which is still another node's if this one has
            // no running renderer.
            painter.Pose = Flatten(pose);
            painter.PushClip(window.Rect);
        }
        foreach (var child in node.ChildList)
            DrawInterface(child, pose, opacity);
        if (window is not null)
            painter.PopClip();
    }

    private void Draw(Renderer renderer, in Matrix3x2 pose)
    {
        painter.Pose = pose;
        renderer.Draw(painter);
    }
}

/*
 * Keeps the list of active canvases and runs the UI's share of a frame over it. RouteInput hands
 * each input event to the pointer router and then to the focused field, LayOut lays out the root
 * canvases, and Draw walks each canvas's box tree, back to front. All of them share one list,
 * which BackToFront sorts in place. A nested canvas is drawn as an entry of its own, not as part
 * of its parent's tree.
 */
namespace Velkaro.Engine;

/// <summary>The active canvases and their part in the frame: input, layout and drawing.</summary>
internal static class Canvases
{
    private static readonly List<Canvas> Active = [];

    private enum Pass { All, Pictures, Text }

    public static IReadOnlyList<Canvas> BackToFront
    {
        get
        {
            // An insertion sort: stable, and a single pass when no order has changed.
            for (var next = 1; next < Active.Count; next++)
            {
                // The strict comparison leaves equal orders as they stand: with 0, 5, 5, 2 the 2
                // moves past both fives, which keep their sequence.
                for (var i = next; i > 0 && Active[i - 1].SortOrder > Active[i].SortOrder; i--)
                {
                    (Active[i - 1], Active[i]) = (Active[i], Active[i - 1]);
                }
            }

            return Active;
        }
    }

    public static void Add(Canvas canvas) => Active.Add(canvas);

    public static void Remove(Canvas canvas) => Active.Remove(canvas);

    public static void RouteInput()
    {
        foreach (ref readonly InputEvent input in Input.Events)
        {
            // Read before routing, because handling the event may release the target or the focus,
            // and the log should still name it.
            PointerTarget? concerned = PointerRouter.Pressed ?? InputField.Focused;
            try
            {
                PointerRouter.Route(input);
                InputField.Focused?.Receive(input);
            }
            catch (Exception exception)
            {
                Log.Error($"{concerned?.SceneObject.Path ?? "Canvas"} ({input.Kind})", exception);
            }

            // A click may open a popup, which must already cover the screen for a second click in the same frame.
            if (input.Kind == InputKind.PointerUp)
            {
                LayOut();
            }
        }

        PointerRouter.UpdateHover();
    }

    public static void LayOut()
    {
        for (var i = 0; i < Active.Count; i++)
        {
            if (Active[i].Root == Active[i])
            {
                Active[i].LayOut();
            }
        }
    }

    public static void Draw(DrawList list)
    {
        IReadOnlyList<Canvas> canvases = BackToFront;
        for (var i = 0; i < canvases.Count; i++)
        {
            Box root = canvases[i].Box;
            Rect clip = list.Clip;
            // The walk over the parent canvas skips this one, so the clipping of the boxes around
            // it has to be gathered here. The root's own clipping and alpha are left to the
            // recursive Draw.
            for (Box? outer = root.Parent; outer is not null; outer = outer.Parent)
            {
                clip = outer.Clips ? clip.Intersect(outer.ScreenRect) : clip;
            }

            list.PushClip(clip);
            Color tint = Color.White.Fade(root.Parent?.Opacity ?? 1);
            var inTwoPasses = canvases[i].DrawsTextLast;
            Draw(list, root, root.ParentToScreen, tint, canvases[i].Scale, inTwoPasses ? Pass.Pictures : Pass.All);
            if (inTwoPasses)
            {
                Draw(list, root, root.ParentToScreen, tint, canvases[i].Scale, Pass.Text);
            }

            list.PopClip();
        }
    }

    private static void Draw(DrawList list, Box box, in Matrix3x2 parentToScreen, Color tint, float scale, Pass pass)
    {
        Matrix3x2 toScreen = box.ToParent * parentToScreen;
        tint = tint.Fade(box.Alpha);
        foreach (PointerTarget target in box.Targets)
        {
            // Multiplied from the left, the swell applies first, around the box's centre, and the
            // children inherit it.
            toScreen = Matrix3x2.CreateScale(target.Swell) * toScreen;
            tint *= target.Shade;
        }

        // Leaves before any clip is pushed, so pushes and pops stay paired. The children are
        // skipped too, since they would inherit this alpha.
        if (tint.A <= 0)
        {
            return;
        }

        if (box.Clips)
        {
            list.PushClip(box.Bounds(toScreen));
        }

        foreach (Graphic graphic in box.Graphics)
        {
            // Pictures skips labels, Text skips everything else, and All matches neither side, so
            // it skips nothing.
            if (pass == (graphic is Label ? Pass.Pictures : Pass.Text))
            {
                continue;
            }

            try
            {
                graphic.Draw(new Painter(list, box, toScreen, tint, scale));
            }
            catch (Exception exception)
            {
                graphic.Report(exception);
            }
        }

        foreach (Box child in box.Children)
        {
            if (child.OwnCanvas is null)
            {
                Draw(list, child, toScreen, tint, scale, pass);
            }
        }

        if (box.Clips)
        {
            list.PopClip();
        }
    }
}

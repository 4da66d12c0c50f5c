namespace Orvalis.DevTools;

// What is on screen. A path is object names joined by '/', each anywhere beneath the one before: "LevelupPopup/Card0".
public sealed partial class GameDriver
{
    /// <summary>How long a step waits for its object to appear, come to rest and be uncovered.</summary>
    private const float PatienceSeconds = 5;

    /// <summary>The texts of all the labels that are switched on.</summary>
    public IReadOnlyList<string> Texts => [.. Label.Visible.Select(label => label.Text)];

    /// <summary>The objects at a path that are switched on right now.</summary>
    public IReadOnlyList<SceneObject> FindAll(string path)
    {
        var names = path.Split('/');
        var named = Scenes.AllObjects.Where(found => found.IsActiveInScene && found.Name == names[^1]);
        return [.. named.Where(found => LiesUnder(found, names[..^1]))];
    }

    /// <summary>Whether an object at the path is switched on right now.</summary>
    public bool IsShown(string path) => FindAll(path).Count > 0;

    /// <summary>The first object at a path, once there is one.</summary>
    public SceneObject Find(string path) =>
        TryWaitUntil(() => IsShown(path), PatienceSeconds) ? FindAll(path)[0] : throw NotFound(path);

    /// <summary>The first component of a type on an object that is switched on, once there is one.</summary>
    public T Find<T>() where T : class
    {
        WaitUntil(() => Scenes.FindActive<T>() is not null, PatienceSeconds, $"an active {typeof(T).Name}");
        return Scenes.FindActive<T>()!;
    }

    /// <summary>The texts of the labels on and beneath an object, joined by line breaks.</summary>
    public string TextOf(string path) =>
        string.Join('\n', Find(path).GetAllInChildren<Label>().Where(label => label.IsActive).Select(label => label.Text));

    /// <summary>Scrolls to an object, waits for it to come to rest and clicks it; fails when it stays covered.</summary>
    public void Tap(string path) => TapAt(Reach(path));

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(SceneObject target) => TapAt(Reach(target.Path, () => target.IsActiveInScene ? [target] : []));

    /// <summary>Whether a click on the object would reach it right now.</summary>
    public bool CanTap(string path) => FindAll(path).Any(target => OpenPointOf(target) is not null);

    /// <summary>The controls that a click would reach right now, each with a point that reaches it, in the scene's order.</summary>
    public static IReadOnlyList<(SceneObject Target, Vector2 Point)> Tappable() =>
        [.. Scenes.AllObjects.Where(found => found.Get<Control>() is { IsActive: true })
            .Select(found => (found, OpenPointOf(found))).Where(open => open.Item2 is not null).Select(open => (open.found, open.Item2!.Value))];

    /// <summary>Drags from an object, by a distance in screen pixels.</summary>
    public void Drag(string path, Vector2 distance, float seconds = 0.25f)
    {
        var from = Reach(path);
        Drag(from, from + distance, seconds);
    }

    /// <summary>Turns the wheel over an object.</summary>
    public void Wheel(string path, float notches) => Wheel(Reach(path), notches);

    /// <summary>Clicks a field and types into it.</summary>
    public void Type(string path, string text)
    {
        Tap(path);
        Type(text);
    }

    /// <summary>A screen point at which the pointer reaches an object, after any waiting and scrolling that takes.</summary>
    public Vector2 Reach(string path)
    {
        if (!TryWaitUntil(() => IsShown(path), PatienceSeconds) && !LeafThroughLists(path))
        {
            throw NotFound(path);
        }

        return Reach(path, () => FindAll(path));
    }

    private static bool LiesUnder(SceneObject found, ReadOnlySpan<string> names)
    {
        for (var above = found.Transform.Parent; above is not null && !names.IsEmpty; above = above.Parent)
        {
            names = above.SceneObject.Name == names[^1] ? names[..^1] : names;
        }

        return names.IsEmpty;
    }

    /// <summary>The middle of the object or, where that is covered, a point near one of its edges.</summary>
    private static Vector2? OpenPointOf(SceneObject target)
    {
        const float NearEdge = 0.45f;
        var area = target.Box.ScreenRect;
        foreach (var offset in (ReadOnlySpan<Vector2>)[Vector2.Zero, -Vector2.UnitY, Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX])
        {
            var point = area.Center + offset * NearEdge * area.Size;
            if (Screen.Bounds.Contains(point) && Reaches(point, target))
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>A button must get the press itself. A label or icon counts as pressed when what it lies on is.</summary>
    private static bool Reaches(Vector2 point, SceneObject target) =>
        PointerRouter.HitTest(point) is { } hit && (target.Get<Control>() is { } control
            ? PointerRouter.TargetAt(point) == control
            : hit.Transform.IsWithin(target.Transform)
                || target.GetInParents<Control>() is { } owner && PointerRouter.TargetAt(point) == owner);

    private static void ScrollIntoView(SceneObject target)
    {
        for (var above = target.Transform.Parent; above is not null; above = above.Parent)
        {
            if (above.SceneObject.Get<Scroller>() is { } list)
            {
                var fromMiddle = list.Box.ScreenToLocal(target.Box.ScreenPosition);
                if (!list.Box.Rect.Contains(fromMiddle))
                {
                    list.ScrollTo(list.Position + (list.Axis == Axis.Horizontal ? fromMiddle.X : -fromMiddle.Y));
                }
            }
        }
    }

    private static ScenarioException NotFound(string path)
    {
        var buttons = Tappable().Select(open => open.Target);
        return new($"'{path}' is not shown in the scene '{Scenes.Current}'. These can be tapped:\n{string.Join('\n', buttons)}");
    }

    private Vector2 Reach(string path, Func<IReadOnlyList<SceneObject>> candidates)
    {
        // A button that bobs never comes to rest, so after a second the pointer goes for it as it moves.
        const float RestingPixels = 0.5f;
        const int FramesToRest = 60;
        var openFrames = 0;
        Vector2? point = null;
        bool HasSettled()
        {
            var (before, targets) = (point, candidates());
            point = targets.Select(OpenPointOf).FirstOrDefault(open => open is not null);
            openFrames = point is null ? 0 : openFrames + 1;
            if (point is null && targets is [var first, ..])
            {
                ScrollIntoView(first);
            }

            return (point - before)?.Length() < RestingPixels || openFrames > FramesToRest;
        }

        if (TryWaitUntil(HasSettled, PatienceSeconds))
        {
            return point!.Value;
        }

        var middle = candidates() is [var covered, ..] ? covered.Box.ScreenPosition : throw NotFound(path);
        throw new ScenarioException(PointerRouter.HitTest(middle) is { } cover
            ? $"'{path}' is covered by {cover.SceneObject.Path}."
            : $"'{path}' at {middle} is off the screen or takes no pointer.");
    }

    /// <summary>A recycling list has objects only for the rows in view, so a row further on must be scrolled into being.</summary>
    private bool LeafThroughLists(string path)
    {
        var lists = Scenes.AllObjects.Select(found => found.Get<Scroller>()).OfType<Scroller>()
            .Where(list => list is { IsActive: true } and not ScrollView && OpenPointOf(list.SceneObject) is not null);
        foreach (var list in lists.ToList())
        {
            var (start, page) = (list.Position, MathF.Max(list.Box.Size[(int)list.Axis], 1));
            for (var position = 0f; position < list.MaxPosition + page; position += page)
            {
                list.ScrollTo(position);
                Frames(1);
                if (IsShown(path))
                {
                    return true;
                }
            }

            list.ScrollTo(start);
        }

        return false;
    }
}

namespace Velkaro.Engine;

/// <summary>Chains the settings of a canvas object. Each returns what it was called on, so a widget keeps its type.</summary>
public static class UiModifiers
{
    extension<T>(T part) where T : IScenePart
    {
        /// <summary>Names the object, for tests and logs to find it by.</summary>
        public T Named(string name)
        {
            part.SceneObject.Name = name;
            return part;
        }

        /// <summary>Starts the object switched off.</summary>
        public T Hidden()
        {
            part.SceneObject.Active = false;
            return part;
        }

        /// <summary>Adds children.</summary>
        public T Holding(params IEnumerable<SceneObject> children)
        {
            part.SceneObject.WithChildren(children);
            return part;
        }

        /// <summary>Sets anything that has no modifier of its own.</summary>
        public T Set(Action<T> change)
        {
            change(part);
            return part;
        }

        /// <summary>Sets anything on the object's box that has no modifier of its own.</summary>
        public T SetBox(Action<Box> change)
        {
            change(part.SceneObject.Box);
            return part;
        }

        /// <summary>Fixes width and height; null leaves one to the layout.</summary>
        public T Size(float? width, float? height) => part.SetBox(box => (box.Width, box.Height) = (width, height));

        /// <summary>Fixes the width.</summary>
        public T Width(float width) => part.SetBox(box => box.Width = width);

        /// <summary>Fixes the height.</summary>
        public T Height(float height) => part.SetBox(box => box.Height = height);

        /// <summary>Sets the smallest size.</summary>
        public T AtLeast(float width = 0, float height = 0) => part.SetBox(box => box.MinSize = new Vector2(width, height));

        /// <summary>Sets the largest size.</summary>
        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            part.SetBox(box => box.MaxSize = new Vector2(width, height));

        /// <summary>Takes a share of the room that is left in the row or column.</summary>
        public T Grow(float share = 1) => part.SetBox(box => box.Grow = share);

        /// <summary>Leaves the parent's flow and holds on to a part of it, shifted by x and y (up).</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            part.SetBox(box => (box.Anchor, box.Offset) = (anchor, new Vector2(x, y)));

        /// <summary>Keeps room inside every edge.</summary>
        public T Pad(float all) => part.Pad(all, all);

        /// <summary>Keeps room inside the sides, and inside top and bottom.</summary>
        public T Pad(float sides, float ends) => part.Pad(sides, ends, sides, ends);

        /// <summary>Keeps room inside each edge.</summary>
        public T Pad(float left, float top, float right, float bottom) =>
            part.SetBox(box => box.Padding = new(left, top, right, bottom));

        /// <summary>Keeps room outside every edge.</summary>
        public T Margin(float all) => part.Margin(all, all);

        /// <summary>Keeps room outside the sides, and outside top and bottom.</summary>
        public T Margin(float sides, float ends) => part.Margin(sides, ends, sides, ends);

        /// <summary>Keeps room outside each edge.</summary>
        public T Margin(float left, float top, float right, float bottom) =>
            part.SetBox(box => box.Margin = new(left, top, right, bottom));

        /// <summary>Sets the gap between children; a grid may have another between its rows.</summary>
        public T Gap(float gap, float? betweenRows = null) =>
            part.SetFlow(box => box.Spacing = new Vector2(gap, betweenRows ?? gap));

        /// <summary>Says where the children lie across the row or column.</summary>
        public T AlignItems(Align align) => part.SetFlow(box => box.AlignItems = align);

        /// <summary>Says where the children lie along the row or column.</summary>
        public T Justify(Align align) => part.SetFlow(box => box.Justify = align);

        /// <summary>Says where this object lies across its row or column. Any value but Stretch fits it to its content.</summary>
        public T AlignSelf(Align align) => part.SetBox(box => box.AlignSelf = align);

        /// <summary>Cuts off what sticks out.</summary>
        public T Clipped() => part.SetBox(box => box.Clips = true);

        /// <summary>Lets the pointer through the object and everything in it.</summary>
        public T IgnoringPointer() => part.SetBox(box => box.IgnoresPointer = true);

        /// <summary>Draws a stretched or nine-sliced sprite behind the object's text and children.</summary>
        public T Background(string sprite, Color? tint = null) =>
            part.Set(_ => part.SceneObject.Add(new Image(Sprites.Get(sprite)) { Color = tint ?? Color.White }));

        /// <summary>Draws a solid colour behind the object's text and children.</summary>
        public T Background(Color color) => part.Set(_ => part.SceneObject.Add(new Image { Color = color }));

        /// <summary>Colours the object's image or label.</summary>
        public T Tint(Color color) => part.Set(_ => (part as Graphic ?? part.SceneObject.Require<Graphic>()).Color = color);

        /// <summary>Plays tweens each time the object is switched on.</summary>
        public T Animated(params Tween[] tweens) => part.Set(_ => part.AddTweener(tweens).PlayOnEnable = true);

        /// <summary>Adds tweens that wait to be played, and returns their tweener.</summary>
        public Tweener AddTweener(params Tween[] tweens)
        {
            var tweener = new Tweener();
            tweener.Tweens.AddRange(tweens);
            return part.SceneObject.Add(tweener);
        }

        /// <summary>Makes the object a button, and returns that.</summary>
        public Button AsButton(Action? clicked = null)
        {
            Button button = part.SceneObject.Add(new Button());
            button.Clicked += clicked;
            return button;
        }

        /// <summary>A scroll view's rows are arranged by its content, not by its own box.</summary>
        private T SetFlow(Action<Box> change) => part.SetBox(box => change(box.Get<ScrollView>()?.Content ?? box));
    }

    extension(Label label)
    {
        /// <summary>Says where the text lies in its box.</summary>
        public Label Aligned(Align across, Align down = Align.Center) =>
            label.Set(_ => (label.Align, label.VerticalAlign) = (across, down));

        /// <summary>Draws an outline, its width in canvas units.</summary>
        public Label Outlined(Color color, float width = 2) =>
            label.Set(_ => (label.OutlineColor, label.Outline) = (color, width));

        /// <summary>Shrinks a long text instead of wrapping it.</summary>
        public Label OneLine() => label.Set(_ => label.Wraps = false);

        /// <summary>Shows colour tags as written, for a text that a player wrote.</summary>
        public Label Plain() => label.Set(_ => label.IsPlain = true);
    }
}

namespace Nimbora.Game;

/// <summary>Adjustments to a widget within a layout's tree. Each returns what it was given.</summary>
public static class LayoutOptions
{
    extension<T>(T part) where T : IScenePart
    {
        /// <summary>Fixes its size; zero leaves an axis to its content.</summary>
        public T Sized(float width, float height = 0)
        {
            part.SceneObject.Widget.Size = new(width, height);
            return part;
        }

        public T AtLeast(float width, float height = 0)
        {
            var widget = part.SceneObject.Widget;
            widget.MinSize = new(width > 0 ? width : widget.MinSize.X, height > 0 ? height : widget.MinSize.Y);
            return part;
        }

        /// <summary>Has it take the room that its row or column has to spare.</summary>
        public T Growing(Axes axes = Axes.Horizontal)
        {
            var widget = part.SceneObject.Widget;
            widget.Flexibility = new(axes.Has(Axis.Horizontal) ? 1 : 0, axes.Has(Axis.Vertical) ? 1 : 0);
            return part;
        }

        /// <summary>Pins it to its parent, outside any layout. Unless stretched, it fits its content.</summary>
        public T At(Anchor anchor, float margin = 0) => part.At(anchor, new Insets(margin));

        public T At(Anchor anchor, Insets margin)
        {
            var widget = part.SceneObject.Widget;
            (widget.Anchor, widget.Margin, widget.IgnoresLayout) = (anchor, margin, true);
            widget.FitsContent = (anchor.Stretches(Axis.Horizontal) ? Axes.None : Axes.Horizontal)
                | (anchor.Stretches(Axis.Vertical) ? Axes.None : Axes.Vertical);
            return part;
        }

        /// <summary>Keeps the members of a row, column or grid from its edges.</summary>
        public T Padded(Insets padding)
        {
            part.SceneObject.Get<LayoutGroup>().Padding = padding;
            return part;
        }

        /// <summary>Centres a label's text, or the members of a row, column or grid.</summary>
        public T Centred()
        {
            part.SceneObject.Find<Label>()?.Alignment = TextAlignment.Centre;
            part.SceneObject.Find<LayoutGroup>()?.Alignment = Anchor.Centre;
            return part;
        }

        public T Hidden()
        {
            part.SceneObject.Active = false;
            return part;
        }

        public T Named(string name)
        {
            part.SceneObject.Name = name;
            return part;
        }

        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                part.SceneObject.Add(component);
            return part;
        }

        public T Holding(params ReadOnlySpan<IScenePart> children)
        {
            foreach (var child in children)
                part.SceneObject.AddChild(child.SceneObject);
            return part;
        }
    }

    /// <summary>Gives a button an action that stays, whatever listeners a panel replaces.</summary>
    public static Button Doing(this Button button, Action action)
    {
        button.Clicked.AddPermanent(action);
        return button;
    }
}

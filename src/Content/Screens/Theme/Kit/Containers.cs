using Brightport.Engine.Interface;

namespace Brightport.Content.Screens;

/// <summary>Canvases, surfaces, pictures and layouts. Like all of the kit, each adds a child to any widget.</summary>
public static class Containers
{
    private const float ScrollBarWidth = 14;

    /// <summary>Makes the object the root of an interface.</summary>
    public static Canvas AsCanvas(this SceneObject root, int order = 0) => root.Add(new Canvas { Order = order });

    extension(Component parent)
    {
        /// <summary>An empty box that fills its parent until it is placed.</summary>
        public Box AddGroup(string name) => parent.Object.AddChild(name).Add<Box>().Filling();

        /// <summary>A box of 100 by 100 in the middle of its parent, with a component on it.</summary>
        public T AddWidget<T>(string name, T component)
            where T : Component => parent.Object.AddChild(name).Add<Box>().Object.Add(component);

        public Image AddImage(string name, Sprite? sprite) => parent.AddWidget(name, new Image { Sprite = sprite });

        public Image AddIcon(Sprite? icon, float side = 48, string name = "Icon") =>
            parent.AddWidget(name, new Image { Sprite = icon, KeepsAspect = true }).Sized(side);

        /// <summary>A surface that stops the pointer: a framed panel, unless another of the <see cref="Skins"/> is given.</summary>
        public Image AddSurface(string name, Sprite? skin = null) =>
            parent.AddImage(name, skin ?? Skins.Panel).Blocking();

        public LineLayout AddRow(string name, float spacing = Theme.Gap) =>
            parent.AddWidget(name, new LineLayout { Spacing = spacing }).Sized(600, Theme.RowHeight);

        /// <summary>Its children take its width, and gather at the top.</summary>
        public LineLayout AddColumn(string name, float spacing = Theme.Gap) =>
            parent.AddWidget(name, Column(spacing)).Wide(600);

        public GridLayout AddGrid(string name, float cellWidth, float cellHeight, float spacing = Theme.Gap) =>
            parent.AddWidget(name, Grid(cellWidth, cellHeight, spacing)).Wide(600);

        /// <summary>Takes up the room that is left in a row or column.</summary>
        public Box AddSpring() => parent.AddGroup("Spring").At(Anchor.Centre).Sized(0).Growing();

        public Image AddDivider() => parent.AddImage("Divider", null).Tinted(Theme.Muted with { A = 0.25f }).High(3);

        /// <summary>A scrolling column or row. Entries go into its <c>Content</c>, which is at "Viewport/Content".</summary>
        public ScrollList AddList(string name, bool horizontal = false, float spacing = 12) =>
            parent.AddScroller(
                name,
                horizontal ? new LineLayout { Spacing = spacing, StretchesAcross = true } : Column(spacing),
                horizontal
            );

        public ScrollList AddGridList(string name, float cellWidth, float cellHeight, float spacing = 12) =>
            parent.AddScroller(name, Grid(cellWidth, cellHeight, spacing), horizontal: false);

        private ScrollList AddScroller(string name, GroupLayout layout, bool horizontal)
        {
            const float BarRoom = ScrollBarWidth + 8;
            var well = parent.AddSurface(name, Skins.Well).Sized(600, 400);
            var viewport = well.AddWidget("Viewport", new Clipper())
                .Filling(horizontal ? new(4, 0, 4, BarRoom) : new(0, 4, BarRoom, 4));

            (layout.FitsContent, layout.Padding) = (true, 12);
            var content = viewport.AddWidget("Content", layout).Box;
            content.Stretch();
            if (horizontal)
                (content.AnchorMax, content.Pivot) = (Anchor.TopLeft, Anchor.Left);
            else
                (content.AnchorMin, content.Pivot) = (Anchor.TopLeft, Anchor.Top);

            var list = well.Object.Add(new ScrollList { Content = content, IsHorizontal = horizontal });
            AddScrollBar(list);
            return list;
        }
    }

    extension<T>(T layout)
        where T : GroupLayout
    {
        public T Padded(Edges padding)
        {
            layout.Padding = padding;
            return layout;
        }

        public T Gathered(Vector2 alignment)
        {
            layout.Alignment = alignment;
            return layout;
        }

        /// <summary>Grows to hold its children: a row in width, a column or grid in height.</summary>
        public T Snug()
        {
            layout.FitsContent = true;
            return layout;
        }

        /// <summary>Draws one of the <see cref="Skins"/> behind its children.</summary>
        public T Backed(Sprite skin) => layout.With(new Image { Sprite = skin });
    }

    private static LineLayout Column(float spacing) =>
        new()
        {
            IsColumn = true,
            StretchesAcross = true,
            Spacing = spacing,
            Alignment = Anchor.Top,
        };

    private static GridLayout Grid(float cellWidth, float cellHeight, float spacing) =>
        new()
        {
            CellSize = new(cellWidth, cellHeight),
            Spacing = spacing,
            Alignment = Anchor.Top,
        };

    private static void AddScrollBar(ScrollList list)
    {
        var track = list.AddSurface("ScrollBar", Skins.Rounded).Tinted(Theme.Deep).With(new Fader());
        var box = track.Box;
        if (list.IsHorizontal)
            track.High(ScrollBarWidth).Across(Anchor.Bottom, 12, 20);
        else
            (box.AnchorMin, box.AnchorMax, box.Pivot, box.ExtraSize, box.Offset) = (
                Anchor.BottomRight,
                Anchor.TopRight,
                Anchor.Right,
                new(ScrollBarWidth, -40),
                new(-12, 0)
            );
        var thumb = track.AddImage("Thumb", Skins.Rounded).Tinted(Theme.Muted).Filling();
        track.With(
            new ScrollBar
            {
                List = list,
                Thumb = thumb.Box,
                Face = thumb,
            }
        );
    }
}

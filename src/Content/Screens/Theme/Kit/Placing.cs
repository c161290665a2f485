using Brightport.Engine.Interface;

namespace Brightport.Content.Screens;

/// <summary>Says where a widget goes. Each of these hands the widget back, so that they can be chained.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : Component
    {
        /// <summary>Pins it to a point of its parent. Right and up are positive.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => widget.Shaped(box => box.Pin(anchor, new(x, y)));

        public T Sized(float width, float height) => widget.Shaped(box => box.Size = new(width, height));

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Shaped(box => box.Size = box.Size with { X = width });

        public T High(float height) => widget.Shaped(box => box.Size = box.Size with { Y = height });

        public T Filling(Edges margin = default) => widget.Shaped(box => box.Stretch(margin));

        /// <summary>Spans its parent's width along the top, the middle or the bottom, and keeps its height.</summary>
        public T Across(Vector2 anchor, float y = 0, float sideMargin = 0) =>
            widget.Shaped(box =>
            {
                box.Pin(anchor with { X = 0.5f }, new(0, y));
                (box.AnchorMin, box.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
                box.ExtraSize = box.ExtraSize with { X = -2 * sideMargin };
            });

        /// <summary>In a row or column, takes a share of the room that the others leave.</summary>
        public T Growing(float share = 1) => widget.Shaped(box => box.Share = share);

        /// <summary>Keeps its own place inside a row, column or grid.</summary>
        public T Floating() => widget.Shaped(box => box.IgnoresLayout = true);

        public T Turned(float degrees) => widget.Shaped(box => box.Object.LocalAngles = new(0, 0, degrees));

        public T Named(string name) => widget.Shaped(box => box.Object.Name = name);

        public T Hidden() => widget.Shaped(box => box.Object.SetActive(false));

        /// <summary>Puts a further component on its object.</summary>
        public T With(Component other) => widget.Shaped(box => box.Object.Add(other));

        private T Shaped(Action<Box> change)
        {
            change(widget.Require<Box>());
            return widget;
        }
    }

    extension<T>(T drawable)
        where T : Drawable
    {
        public T Tinted(Color color)
        {
            drawable.Color = color;
            return drawable;
        }

        /// <summary>Stops the pointer, as pictures and texts otherwise do not.</summary>
        public T Blocking()
        {
            drawable.BlocksPointer = true;
            return drawable;
        }
    }
}

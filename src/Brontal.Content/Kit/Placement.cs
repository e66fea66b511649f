namespace Brontal.Content;

/// <summary>Places objects in their parents, in canvas units and from the top down. Pivots stay at the centre.</summary>
public static class Placement
{
    extension(SceneObject self)
    {
        /// <summary>A box that stands x from the parent's left and y from its top.</summary>
        public SceneObject At(float x, float y, float width, float height) => self.At(Align.TopLeft, x, y, width, height);

        /// <summary>A box that stands x and y inward from a side or corner; on a centred axis, to the right and down.</summary>
        public SceneObject At(Align anchor, float x, float y, float width, float height)
        {
            var (row, column) = Math.DivRem((int)anchor, 3);
            var rect = self.Rect;
            rect.AnchorMin = rect.AnchorMax = new Vector2(column / 2f, 1 - (row / 2f));
            rect.Size = new Vector2(width, height);
            rect.Offset = new Vector2(Inward(column, x, width), -Inward(row, y, height));
            return self;
        }

        /// <summary>A size for an object that stands at the centre, or that a layout places.</summary>
        public SceneObject Sized(float width, float height) => self.At(Align.Centre, 0, 0, width, height);

        public SceneObject Sized(float side) => self.Sized(side, side);

        /// <summary>A strip across the parent, that far from its top.</summary>
        public SceneObject Band(float top, float height, float sides = 0) =>
            self.Span(new(0, 1), new(1, 1), new(sides, -top - height), new(-sides, -top));

        public SceneObject BottomBand(float bottom, float height, float sides = 0) =>
            self.Span(new(0, 0), new(1, 0), new(sides, bottom), new(-sides, bottom + height));

        public SceneObject Fill(float margin = 0) => self.Fill(margin, margin, margin, margin);

        public SceneObject Fill(float left, float top, float right, float bottom) =>
            self.Span(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

        /// <summary>Widens a box that fills the column over the hangar on either side of it, as far as the window's edges.</summary>
        public SceneObject ReachingWindowSides()
        {
            self.Rect.ReachesWindowSides = true;
            return self;
        }

        /// <summary>Stretches a placed box from side to side, and keeps its height and its place on that axis.</summary>
        public SceneObject Across(float sides = 0) => self.Across(sides, sides);

        public SceneObject Across(float left, float right)
        {
            var rect = self.Rect;
            return self.Span(
                new(0, rect.AnchorMin.Y), new(1, rect.AnchorMax.Y), new(left, rect.OffsetMin.Y), new(-right, rect.OffsetMax.Y));
        }

        /// <summary>Turns the object clockwise.</summary>
        public SceneObject Turned(float degrees)
        {
            self.Transform.LocalEulerAngles = new Vector3(0, 0, -degrees);
            return self;
        }

        /// <summary>Draws at another size a picture that the game gives the size of its sprite.</summary>
        public SceneObject Zoomed(float scale)
        {
            self.Transform.LocalScale = new Vector3(scale, scale, 1);
            return self;
        }

        private SceneObject Span(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
        {
            var rect = self.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.OffsetMin, rect.OffsetMax) = (anchorMin, anchorMax, offsetMin, offsetMax);
            return self;
        }
    }

    private static float Inward(int side, float distance, float length) => side switch
    {
        0 => distance + (length / 2),
        1 => distance,
        _ => -distance - (length / 2),
    };
}

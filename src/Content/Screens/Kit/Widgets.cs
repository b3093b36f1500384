namespace HiddenHorns.Content.Screens;

/// <summary>The pieces that every screen is built from. Places are pixels from the parent's centre, with Y up.</summary>
public static class Widgets
{
    extension(SceneObject parent)
    {
        /// <summary>An empty child, to group widgets or to move them together.</summary>
        public SceneObject Spot(string name, float x = 0, float y = 0, bool active = true) =>
            parent.Child(name, new(x, y, 0), active: active);

        /// <summary>A sprite at its own size, or scaled to a height.</summary>
        public Image Picture(Sprite sprite, float x = 0, float y = 0, float? height = null, string name = "Picture")
        {
            var size = sprite.Size * (height / sprite.Size.Y ?? 1);
            return parent.Spot(name, x, y).Add(new Image(sprite) { Size = size });
        }

        /// <summary>White text with an ink outline. Given a box, it wraps and shrinks to fit.</summary>
        public Label Text(string text, float fontSize, float x = 0, float y = 0, Vector2 box = default) =>
            parent.Spot("Text", x, y).Add(Outlined(text, fontSize, box));

        /// <summary>A dark see-through pill, for counters and captions over the level.</summary>
        public Image Plate(float width, float height, float x = 0, float y = 0) =>
            parent.Spot("Plate", x, y).Add(new Image(Plates.Pill(height)) { Size = new(width, height) });

        /// <summary>An opaque rounded board with an ink outline, cream unless told otherwise.</summary>
        public Image Card(float width, float height, float x = 0, float y = 0, Colour? colour = null) =>
            parent
                .Spot("Card", x, y)
                .Add(new Image(Plates.Card(colour ?? Palette.Cream)) { Size = new(width, height) });

        /// <summary>A title on a ribbon, 440 by 100. The label's parent is the ribbon.</summary>
        public Label Headline(string text, Colour colour, float x = 0, float y = 0) =>
            parent
                .Picture(Plates.Ribbon(colour), x, y, name: "Headline")
                .Object.Text(text, 38, y: 11, box: new(320, 58));

        /// <summary>An icon and a number on a pill, about 150 by 54.</summary>
        public Label Counter(Sprite icon, float x, float y)
        {
            var counter = parent.Spot("Counter", x, y);
            counter.Plate(124, 44, x: 10);
            counter.Picture(icon, x: -46, height: 54);
            return counter.Text("0", 26, x: 24, box: new(84, 40));
        }

        /// <summary>A colour over the whole game area.</summary>
        public Image Veil(Colour colour, bool catchesPointer = false) =>
            parent
                .Spot("Veil")
                .Add(
                    new Image(Sprite.Blank)
                    {
                        Size = Screen.Size,
                        Colour = colour,
                        CatchesPointer = catchesPointer,
                    }
                );

        /// <summary>Lets a panel pop this object in and out.</summary>
        public ScaleAnimationHandler Pops(float delay = 0) =>
            parent.Add(new ScaleAnimationHandler { activeAnimationDelay = delay });
    }

    public static Label Outlined(string text, float fontSize, Vector2 box = default) =>
        new(text, fontSize)
        {
            Size = box,
            Outline = Palette.Ink,
            OutlineWidth = 1.2f + fontSize / 11,
        };
}

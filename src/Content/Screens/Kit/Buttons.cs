namespace HiddenHorns.Content.Screens;

/// <summary>Chunky buttons, each with a picture. Green goes on, yellow is coins, and a film mark warns of an ad.</summary>
public static class Buttons
{
    extension(SceneObject parent)
    {
        /// <summary>A wide button with a picture and a caption, which is its name unless told otherwise.</summary>
        public Button WideButton(
            string name,
            Sprite icon,
            Colour colour,
            float x,
            float y,
            float width = 300,
            float height = 88,
            string? caption = null
        )
        {
            var look = parent.BlankButton(name, colour, x, y, new(width, height));
            var (iconSize, margin) = (height * 0.62f, height * 0.2f);
            look.Face.Picture(icon, x: (iconSize - width) / 2 + margin, height: iconSize);
            var room = new Vector2(width - iconSize - 2.8f * margin, height * 0.58f);
            look.Face.Text(caption ?? name.ToUpperInvariant(), height * 0.39f, x: iconSize / 2, box: room);
            return look.Button;
        }

        /// <summary>A square button with a picture, and perhaps a small caption across its lower edge.</summary>
        public Button SquareButton(
            string name,
            Sprite icon,
            Colour colour,
            float x,
            float y,
            float size = 88,
            string? caption = null
        )
        {
            var look = parent.BlankButton(name, colour, x, y, new(size));
            look.Face.Picture(icon, y: caption is null ? 0 : size * 0.05f, height: size * 0.66f);
            if (caption is not null)
                look.Face.Text(caption, 15, y: -size * 0.44f);
            return look.Button;
        }

        /// <summary>A button with nothing on its face yet.</summary>
        public ButtonLook BlankButton(string name, Colour colour, float x, float y, Vector2 size)
        {
            var root = parent.Spot(name, x, y);
            var button = root.Add(new Button(size));
            return root.Add(new ButtonLook(button, colour));
        }
    }
}

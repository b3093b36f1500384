/*
 * Builds the in-game overlay and the tutorial, both inactive at first. The overlay's button calls
 * the player's GunScannerSwitch, and its OtherTool component then follows the player's state by
 * polling it in each late frame, not through an event.
 */
using HiddenHorns.Content.Tools;

namespace HiddenHorns.Content.Screens;

/// <summary>The overlay with the switch button, and the tutorial that points at it.</summary>
public static class ToolScreens
{
    /// <summary>
    /// Shared by the button and the tutorial's arrow, so moving one moves the other.
    /// </summary>
    private static readonly Vector2 SwitchPlace = new(-190, -345);

    public static GameOverlayPanel Overlay(SceneObject canvas, PlayerController player)
    {
        var overlay = canvas.Spot("Overlay", active: false);
        var look = overlay.BlankButton("Switch", Palette.Green, SwitchPlace.X, SwitchPlace.Y, new(120));
        look.Button.Clicked += player.GunScannerSwitch;
        OnShown.PopIn(look.Object);
        var picture = look.Face.Picture(Icons.Gun, height: 88);
        picture.Object.Add(new OtherTool(player, picture));
        look.Face.Picture(Icons.Swap, x: 48, y: 44, height: 40);
        return overlay.Add(new GameOverlayPanel());
    }

    public static TutorialPanel Tutorial(SceneObject canvas)
    {
        var tutorial = canvas.Spot("Tutorial", active: false);
        return tutorial.Add(
            new TutorialPanel
            {
                swipeToScan = Hints.SwipeToScan(tutorial),
                switchLaserArrow = Hints.SwitchToGun(tutorial, SwitchPlace),
                tapToZap = Hints.TapToZap(tutorial),
            }
        );
    }

    /// <summary>Pictures the tool that is not in the player's hand: the equipped gun, or the equipped scanner.</summary>
    private sealed class OtherTool(PlayerController player, Image picture) : Component
    {
        private static readonly Vector2 Room = new(100, 88);

        /// <summary>
        /// Null until the first update, so the first id that isn't null gets its picture.
        /// </summary>
        private string? _shownId;

        protected override void OnLateFrame()
        {
            // The choice is inverted on purpose: with the gun active, the button offers the
            // scanner.
            var (tools, id, fallback) = player._isLaserGunActive
                ? (Catalogue.Scanners, Progress.GetEquippedScannerId(), Icons.Scanner)
                : (Catalogue.Weapons, Progress.GetEquippedWeaponId(), Icons.Gun);
            if (id == _shownId)
                return;
            _shownId = id;
            // The stock icon stands in both when no item has this id and when the item has no
            // sprite.
            var sprite = picture.Sprite = PictureOf(tools, id) ?? fallback;
            // The smaller ratio keeps the proportions within Room: a 200 by 88 sprite gets
            // min(0.5, 1) and shows at 100 by 44.
            picture.Size = sprite.Size * MathF.Min(Room.X / sprite.Size.X, Room.Y / sprite.Size.Y);
        }

        private static Sprite? PictureOf(List<ShopItemData> tools, string id) =>
            tools.Find(tool => tool.itemID == id)?.fillerSprite;
    }
}

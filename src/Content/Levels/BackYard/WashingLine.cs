using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>Sheets that hide a second group until the camera turns to it, when a gust carries them off.</summary>
internal static class WashingLine
{
    /// <summary>Away from the side that the camera turns to.</summary>
    public static readonly Vector2[] WayOut = [new(-0.8f, 6.3f), new(-4.2f, 6.3f)];

    private static readonly Colour[] Dyes = [0xFFB3CB, 0x9AD4FF, 0xFFE58A, 0xC9B3FF];

    public static void Hang(Stage stage)
    {
        var line = stage.From(BackYard.WashingLine);
        var sheets = Dyes.Select(Peg).ToArray();
        stage.Phases.isCheckForDeadDevils = true;
        stage.OnClearing(stop: 0, Gust);

        SceneObject Peg(Colour dye, int i)
        {
            // Each overlaps the last, so that no gap opens as they sway.
            var peg = line.Child(
                "Peg",
                new(0.75f + i * (BackYard.SheetWidth - 0.05f), BackYard.LineHeight, BackYard.LineAhead + i % 2 * 0.08f)
            );
            BackYard
                .Sheet.Under(peg)
                .WithoutShadow()
                .Swaying(new(3, 0, 0), period: 3, phase: i * 0.03f)
                .Get<MeshRenderer>()!
                .OwnMaterial()
                .Colour = dye;
            return peg;
        }

        Routine Gust()
        {
            yield return Wait.Seconds(1.9f);
            Stage.Play(GameSound.KidsLaugh);
            foreach (var sheet in sheets)
            {
                sheet.TurnBy(new(80, 0, -50), 0.8f);
                sheet.MoveLocalTo(sheet.LocalPosition + new Vector3(4, 9, -1), 1.4f, Ease.InQuad).Then(sheet.Hide);
                yield return Wait.Seconds(0.12f);
            }
            yield return Wait.Seconds(0.6f);
            if (Player is { _isLaserGunActive: true } player)
                player.GunScannerSwitch();
            Stage.Unblock();
        }
    }
}

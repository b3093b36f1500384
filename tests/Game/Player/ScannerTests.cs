/*
 * Drives the scanner with presses, drags and tool changes on a ShootingRange, and reads the
 * outcome from the detection event, the screen's colour, the scanner's place on the screen and the
 * looping hum. Each test builds its own range and disposes of it at the end.
 */
namespace HiddenHorns.Tests;

public sealed class ScannerTests
{
    [Fact]
    public void TheScannerDetectsWhatItsScreenShowsAndGoesDarkWhenParked()
    {
        using var range = new ShootingRange();
        var devil = range.Stand(Tags.Devil, x: 2);
        var screen = range.Scanner.scannerMesh!.Materials[0];
        var detections = 0;
        void Count() => detections++;
        // The event belongs to the type, not to this range's scanner, so the handler is taken off
        // again below; left on, it would go on counting after the test.
        ScannerLogic.OnScannerUsed += Count;

        range.Game.Hold(ShootingRange.Sky, 0.2f);
        var inTheSky = detections;
        range.Game.Press(devil.Pixel);
        range.Game.Step();
        range.Game.Release();
        ScannerLogic.OnScannerUsed -= Count;

        Assert.Equal((0, 3), (inTheSky, detections));
        Assert.NotEqual(Colour.Black, screen.Colour);
        range.Game.SwitchTools();
        Assert.Equal(Colour.Black, screen.Colour);
    }

    [Fact]
    public void ADragGoesOnOverAButtonAndDuringARideButDoesNotBeginOnAButton()
    {
        using var range = new ShootingRange();
        var button = range.Game.SwitchButton.ScreenPosition;
        // The range starts the player at speed 0, so without this the drag would not be tried
        // during a ride.
        range.Player.SetNewMovementSpeed(8);

        range.Game.Drag(ShootingRange.Sky, button, 0.5f);
        Assert.Equal(0, Vector2.Distance(button, ScannerPixel()), 0.5f);

        // This brings the scanner back to Sky, so that a drag wrongly begun on the button would
        // show as a distance from Sky.
        range.Game.Tap(ShootingRange.Sky);
        range.Game.Press(button);
        range.Game.Wait(0.2f);
        Assert.Equal(0, Vector2.Distance(ShootingRange.Sky, ScannerPixel()), 0.5f);

        Vector2 ScannerPixel() => Camera.Main!.WorldToScreen(range.Scanner.Object.Position).AsVector2();
    }

    [Fact]
    public void AScannerPutAwayInMidScanFallsSilent()
    {
        using var range = new ShootingRange();
        var hum = range.Game.Managers.audioManager.loopingSfxSource!;

        range.Game.Tap(ShootingRange.Sky);
        Assert.True(hum.IsPlaying);
        range.Player.ResetTools();

        Assert.False(hum.IsPlaying);
    }
}

/*
 * Checks the timing of two tool effects by playing the sandbox for set spans: a scaling tween in
 * its three loop modes, and a particle cast that passes from its start through a loop to its end.
 * The spans are chosen to stop within a phase, where a wrong order or a missed restart would show.
 */
using static HiddenHorns.Game.ToolTween;

namespace HiddenHorns.Tests;

public sealed class ToolEffectTests : EngineTest
{
    [Theory]
    [InlineData(LoopTypeCustom.none, 1, true)]
    [InlineData(LoopTypeCustom.pingpong, 0.75f, false)]
    [InlineData(LoopTypeCustom.loop, 0.25f, false)]
    public void AToolTweenLoopsAsSetEvenWhileGameTimeStands(LoopTypeCustom loop, float scale, bool completes)
    {
        Clock.Scale = 0;
        var tween = new ToolTween
        {
            Scale = true,
            targetScale = Vector3.One,
            delayScale = 0.5f,
            EaseTypeScale = Ease.Linear,
            LoopTypeScale = loop,
        };
        tween.scaleTweenCompleteEvent += Note("complete");
        var tool = SceneObject.Create("Tool").Add(tween).Object;

        // The delay takes 0.5 of the 1.75 s and leaves 1.25 s. With passes of one second, loop is
        // 0.25 into its second pass, pingpong is 0.25 of the way back from 1, at 0.75, and none
        // has stopped at 1.
        Sandbox.Play(1.75f);

        AssertNear(new(scale), tool.LocalScale);
        AssertNoted(completes ? ["complete"] : []);
    }

    [Fact]
    public void ACastLoopsAndEndsAndANewCastReplacesIt()
    {
        var spell = SceneObject.Create("Spell");
        var handler = spell.Add(
            new ParticleHandler
            {
                castParticle = spell.Child("cast", active: false),
                castFXDuration = 1,
                loopingParticle = spell.Child("loop", active: false),
                loopDuration = 2,
                endParticle = spell.Child("end"),
            }
        );
        Assert.Equal("cast", ShownAfter(0.9f));
        // The first cast is 0.9 s old here. Had it not been replaced, its loop would show by the
        // next reading, at 1.8 s.
        handler.Cast();
        // Measured from the new cast, the readings fall at 0.9, 2.9 and 3.1 s: before the cast's 1
        // s is up, just before the loop ends at 1 + 2 = 3 s, and just after.
        Assert.Equal(["cast", "cast loop", "end"], [ShownAfter(0.9f), ShownAfter(2), ShownAfter(0.2f)]);

        string ShownAfter(float seconds)
        {
            Sandbox.Play(seconds);
            return string.Join(' ', spell.Children.Where(effect => effect.IsActive));
        }
    }
}

/*
 * Checks the faces of citizens and devils in a bare Sandbox, without a level around them. Each
 * test spawns a unit, takes a face controller from its UnitReactionHandler, calls it, and lets the
 * sandbox run so that loops and timers can act. Results are read from the renderer's material
 * textures, from the blend-shape weights or from the exact log. xUnit builds a new instance per
 * test, so each one has its own sandbox and log.
 */
using HiddenHorns.Content.Cast;
using static HiddenHorns.Game.ExpressionController;

namespace HiddenHorns.Tests;

public sealed class ExpressionTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void DeathOverrulesTerrorAndStopsTheIdling()
    {
        var face = Units.Citizen(Looks.Kid, Acts.Chat).Spawn().Get<UnitReactionHandler>()!._expressionControllerl!;
        var eyes = face.skinnedMeshRenderer!.Materials[0];

        face.Terrify(true);
        Assert.Same(face.terrifyEyesTexture, eyes.Texture);
        face.SetDeathExpression(true);
        face.Terrify(true);
        face.Blink(true);
        // Twelve seconds give the idle loops and the blink time to swap the eye texture, so a loop
        // that outlived death would show. The log must hold just one line, so the refused Terrify
        // warns and Blink stays silent.
        _sandbox.Play(12);

        Assert.Same(face.deathEyesTexture, eyes.Texture);
        Assert.Equal(["ExpressionController: Cannot set Terrify expression while character is dead."], _sandbox.Log);
    }

    [Fact]
    public void ACitizenFaceTakesNoDevilLoopsButWarnsOfTheWrongCalls()
    {
        var face = Units.Citizen(Looks.Kid, Acts.Chat).Spawn().Get<UnitReactionHandler>()!._expressionControllerl!;

        face.DevilTalking(true);
        face.DevilSadWoow(true);
        face.DevilEvilSmile(true);
        face.DevilTalking(false);
        _sandbox.Play(1);

        // The smile's warning comes first in the list, so the two loop starts before it had logged
        // nothing by then.
        Assert.Equal(
            [
                $"DevilEvilSmile called on non-Devil character: {face.Object.Name}. This function is only for Devil expressions.",
                $"SetDevilExpression called on non-Devil character: {face.Object.Name}",
            ],
            _sandbox.Log
        );
    }

    [Fact]
    public void EveryPictureThatAFaceShowsWasListedForTheRendererWhenItWoke()
    {
        var face = Units.Citizen(Looks.Kid, Acts.Chat).Spawn().Get<UnitReactionHandler>()!._expressionControllerl!;
        var sheets = face.skinnedMeshRenderer!;
        HashSet<Sprite?> shown = [];
        face.Talking(true);
        foreach (var hold in (Action<bool>[])[face.Terrify, face.SetYawnExpression, face.SetDeathExpression])
        {
            Watch(seconds: 6);
            hold(true);
            Watch(seconds: 0.1f);
            hold(false);
        }

        Assert.Subset(new HashSet<Sprite?>(sheets.SpareTextures), shown);

        void Watch(float seconds)
        {
            // Counts a step as a sixtieth of a second: 6 seconds are 360 steps and 0.1 second is
            // 6.
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                _sandbox.Step();
                shown.UnionWith([sheets.Materials[0].Texture, sheets.Materials[1].Texture]);
            }
        }
    }

    [Fact]
    public void ADevilPlaysOneLoopAtATime()
    {
        var face = Units.PlainDevil(Acts.Idle).Spawn().Get<UnitReactionHandler>()!.devilExpressionController!;
        var mesh = face.skinnedMeshRenderer!;

        (face.devilSadWoowAnimationSpeed, face.devilTalkingAnimationSpeed) = (1, 0.2f);
        face.DevilSadWoow(true);
        // Half of a one-second swing puts the weight near 50, and the eyes must follow with the
        // same value.
        _sandbox.Play(0.5f);
        Assert.Equal(50, Weight("Evil Sad Woow"), tolerance: 4);
        Assert.Equal(Weight("Evil Sad Woow"), Weight("Eye Blink"));

        face.DevilTalking(true);
        _sandbox.Play(0.1f);
        Assert.Equal(42, Weight("Evil Talk"), tolerance: 9);
        // The sum equals the talking weight alone, so starting to talk has put the sad shape and
        // the blink back to zero.
        Assert.Equal(Weight("Evil Talk"), mesh.BlendWeights.Sum());

        face.DevilTalking(false);
        face.SetDevilExpression(ExpressionTypeDevil.EvilAngry, 150);
        _sandbox.Play(0.1f);
        // The requested 150 is capped at 100, and no weight is left over from the stopped talking.
        Assert.Equal((100, 100), (Weight("Evil Angry"), mesh.BlendWeights.Sum()));

        float Weight(string shape) => mesh.BlendWeights[mesh.Mesh.IndexOfBlendShape(shape)];
    }
}

/*
 * Gathers the tunable numbers of a devil's shapes and gives them one form. TimingOf packs the five
 * values for a shape into a Timing, whose Step turns seconds into a change of weight for the
 * current frame and whose Pause draws a random wait. The fields are read at each call, so a
 * changed field shows in the next Timing and not in one already taken.
 */
namespace HiddenHorns.Game;

public sealed partial class ExpressionController
{
    /// <summary>
    /// This fills Timing.Seconds, as the other speed fields do, so it is a length of time: a larger
    /// value makes the shape move more slowly.
    /// </summary>
    public float devilTalkingAnimationSpeed = 0.2f;
    public float devilMinTalkWeight;
    public float devilMaxTalkWeight = 100;

    public float devilBlinkDuration = 0.1f;
    /// <summary>
    /// The open and closed weights become Rest and Peak, so by default a blink lies between 0 and
    /// 100.
    /// </summary>
    public float devilBlinkOpenWeight;
    public float devilBlinkClosedWeight = 100;
    public float devilMinDelayBetweenBlinks = 2;
    public float devilMaxDelayBetweenBlinks = 5;

    public float devilEvilSmileAnimationSpeed = 1;
    public float devilMinEvilSmileWeight;
    public float devilMaxEvilSmileWeight = 100;
    public float devilMinDelayBetweenEvilSmiles = 3;
    public float devilMaxDelayBetweenEvilSmiles = 8;

    public float devilEvilAngrySmileAnimationSpeed = 1;
    public float devilMinEvilAngrySmileWeight;
    public float devilMaxEvilAngrySmileWeight = 100;
    public float devilMinDelayBetweenEvilAngrySmiles = 3;
    public float devilMaxDelayBetweenEvilAngrySmiles = 8;

    public float devilAngryAnimationSpeed = 1;
    public float devilMinAngryWeight;
    public float devilMaxAngryWeight = 100;
    public float devilMinDelayBetweenAngry = 3;
    public float devilMaxDelayBetweenAngry = 8;

    public float devilSadWoowAnimationSpeed = 1;
    public float devilMinSadWoowWeight;
    public float devilMaxSadWoowWeight = 100;
    public float devilMinDelayBetweenSadWoow = 3;
    public float devilMaxDelayBetweenSadWoow = 8;

    /// <summary>
    /// Talking gets zero for both delays because it has no delay fields of its own. EyeBlink is
    /// served by the last arm, and so is any value without an arm: a newly added shape would take
    /// on the blink's numbers until it gets its own.
    /// </summary>
    private Timing TimingOf(ExpressionTypeDevil shape) =>
        shape switch
        {
            ExpressionTypeDevil.EvilTalk => new(
                devilTalkingAnimationSpeed,
                devilMinTalkWeight,
                devilMaxTalkWeight,
                0,
                0
            ),
            ExpressionTypeDevil.EvilSmile => new(
                devilEvilSmileAnimationSpeed,
                devilMinEvilSmileWeight,
                devilMaxEvilSmileWeight,
                devilMinDelayBetweenEvilSmiles,
                devilMaxDelayBetweenEvilSmiles
            ),
            ExpressionTypeDevil.EvilAngrySmile => new(
                devilEvilAngrySmileAnimationSpeed,
                devilMinEvilAngrySmileWeight,
                devilMaxEvilAngrySmileWeight,
                devilMinDelayBetweenEvilAngrySmiles,
                devilMaxDelayBetweenEvilAngrySmiles
            ),
            ExpressionTypeDevil.EvilAngry => new(
                devilAngryAnimationSpeed,
                devilMinAngryWeight,
                devilMaxAngryWeight,
                devilMinDelayBetweenAngry,
                devilMaxDelayBetweenAngry
            ),
            ExpressionTypeDevil.EvilSadWoow => new(
                devilSadWoowAnimationSpeed,
                devilMinSadWoowWeight,
                devilMaxSadWoowWeight,
                devilMinDelayBetweenSadWoow,
                devilMaxDelayBetweenSadWoow
            ),
            _ => new(
                devilBlinkDuration,
                devilBlinkOpenWeight,
                devilBlinkClosedWeight,
                devilMinDelayBetweenBlinks,
                devilMaxDelayBetweenBlinks
            ),
        };

    /// <param name="Seconds">How long the weight takes to move by 100; for a blink, how long the eyes stay shut.</param>
    private readonly record struct Timing(float Seconds, float Rest, float Peak, float LeastDelay, float MostDelay)
    {
        /// <summary>
        /// With Seconds at 0.2 and a frame of 0.02 seconds, the step is 100 / 0.2 * 0.02 = 10, so a
        /// move from 0 to 100 takes ten frames. The rate does not depend on Rest and Peak: a range
        /// of 50 is crossed in half of Seconds. Seconds should be above zero, since it is the
        /// divisor.
        /// </summary>
        public float Step => 100 / Seconds * Clock.Delta;
        /// <summary>
        /// Each read draws a new random length, so two reads of the same Timing can give different
        /// waits.
        /// </summary>
        public Wait Pause => Wait.Seconds(Dice.Range(LeastDelay, MostDelay));
    }
}

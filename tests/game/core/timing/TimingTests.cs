/*
 * Checks a Timer by writing its events into a string, and the Easing curves by their values at
 * three quarters of the way.
 */
namespace Tumblefen.Game.Tests;

public sealed class TimingTests
{
    [Theory]
    [InlineData(3, "..!..!..!")]
    [InlineData(1, "..!")]
    [InlineData(0, "..!")]
    public void ATimerFinishesEachLoopAndDropsTheOvershoot(int loops, string expected)
    {
        var heard = "";
        var timer = new Timer();
        timer.TimerUpdate += _ => heard += ".";
        timer.TimerFinished += () => heard += "!";
        timer.StartTimer(1, loops);
        // Steps of 0.4 reach 1.2 on the third, which finishes the loop and raises no update. The
        // extra 0.2 is dropped, so each loop takes three steps; steps after the last loop add
        // nothing.
        for (var i = 0; i < 12; i++)
            timer.Update(0.4f);

        Assert.Equal(expected, heard);
    }

    /// <summary>
    /// For Quadratic at 0.75, easing in gives 0.75² = 0.5625, out gives 1 - 0.25² = 0.9375 and
    /// in-out gives 1 - 2 × 0.25² = 0.875. An undefined type gives 0.
    /// </summary>
    [Theory]
    [InlineData(EasingType.Step, 1, 1, 1)]
    [InlineData(EasingType.Sine, 0.6173, 0.9239, 0.8536)]
    [InlineData(EasingType.Quadratic, 0.5625, 0.9375, 0.875)]
    [InlineData(EasingType.Cubic, 0.4219, 0.9844, 0.9375)]
    [InlineData((EasingType)7, 0, 0, 0)]
    public void EachCurveHasItsShape(EasingType type, double easeIn, double easeOut, double easeInOut)
    {
        Assert.Equal(easeIn, Easing.EaseIn(0.75f, type), 0.0001);
        Assert.Equal(easeOut, Easing.EaseOut(0.75f, type), 0.0001);
        Assert.Equal(easeInOut, Easing.EaseInOut(0.75f, type), 0.0001);
    }
}

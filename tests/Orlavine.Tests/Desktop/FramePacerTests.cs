/*
 * Checks the timing rules of FramePacer, which are plain functions of their arguments, so no
 * window or real clock is needed.
 */
using Orlavine.Desktop;

namespace Orlavine.Tests.Desktop;

public class FramePacerTests
{
    /// <summary>
    /// Losing focus or being minimised outranks animation; motion matters only in a focused, open
    /// window.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, (int)PaceMode.Active)]
    [InlineData(true, false, false, (int)PaceMode.Idle)]
    [InlineData(false, false, true, (int)PaceMode.Background)]
    [InlineData(true, true, true, (int)PaceMode.Background)]
    public void The_mode_follows_focus_and_motion(bool focused, bool minimised, bool animating, int expected) =>
        Assert.Equal((PaceMode)expected, FramePacer.Mode(focused, minimised, animating));

    /// <summary>
    /// An idle wait is cut short by a due timer but not below 1/240 s, while a background wait
    /// ignores the timer.
    /// </summary>
    [Theory]
    [InlineData((int)PaceMode.Active, double.PositiveInfinity, 1.0 / 60)]
    [InlineData((int)PaceMode.Idle, double.PositiveInfinity, FramePacer.IdleInterval)]
    [InlineData((int)PaceMode.Idle, 0.03, 0.03)]                         // wakes for a due timer
    [InlineData((int)PaceMode.Idle, 0.0, 1.0 / 240)]                     // an overdue timer: soon, not in a spin
    [InlineData((int)PaceMode.Background, 0.0, FramePacer.BackgroundInterval)]
    public void Idle_frames_are_rare_but_due_timers_wake_them(int mode, double untilTimer, double expected) =>
        Assert.Equal(expected, FramePacer.NextFrameDelay((PaceMode)mode, untilTimer), 6);

    /// <summary>
    /// An hour's gap, as after a sleep, is cut to the cap, and a clock that steps back counts as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(0.016, 0.016)]
    [InlineData(3600.0, FramePacer.MaxFrameDelta)]
    [InlineData(-1.0, 0.0)]
    public void One_frame_never_advances_the_clock_by_more_than_the_cap(double elapsed, double expected) =>
        Assert.Equal(expected, FramePacer.FrameDelta(elapsed));

    /// <summary>
    /// At least five polls must fit into one idle interval.
    /// </summary>
    [Fact]
    public void Input_is_polled_far_more_often_than_idle_frames_come() =>
        Assert.True(FramePacer.PollInterval(PaceMode.Idle) <= FramePacer.IdleInterval / 5);
}

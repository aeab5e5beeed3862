namespace Quorvane.Engine.Tests.Audio;

public sealed class SpeakerTests : FrameTests
{
    private static readonly SoundClip Second =
        new("second", channels: 1, Mixer.SampleRate, () => throw new InvalidOperationException("Nothing can hear it."));

    private readonly Speaker _speaker = new SceneObject("Speaker").Add<Speaker>();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.75f)]
    [InlineData(0.5f, 1.5f)]
    public void With_no_device_a_clip_lasts_by_the_unscaled_clock_and_its_pitch(float pitchFromHalfway, float lasts)
    {
        Clock.Scale = 0;
        _speaker.PlayOnce(Second);
        Play(0.5f);
        _speaker.Pitch = pitchFromHalfway;

        Play(lasts - 0.55f);
        Assert.True(_speaker.IsPlaying);
        Play(0.1f);
        Assert.False(_speaker.IsPlaying);
    }

    [Fact]
    public void A_loop_plays_until_its_object_is_switched_off()
    {
        (_speaker.Clip, _speaker.Loops) = (Second, true);
        _speaker.Play();
        Play(3);
        Assert.True(_speaker.IsPlaying);

        _speaker.SceneObject.SetActive(false);
        Assert.False(_speaker.IsPlaying);
    }
}

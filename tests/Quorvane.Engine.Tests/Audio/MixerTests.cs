namespace Quorvane.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly Mixer _mixer = new();
    private readonly Host _host;
    private readonly Speaker _speaker;

    public MixerTests()
    {
        _host = new Host(new HostOptions { Mixer = _mixer });
        _speaker = new SceneObject("Speaker").Add<Speaker>();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 1, false, 1, new[] { 1, 1, 2, 2, 3, 3, 4, 4, 0, 0 })]
    [InlineData(1, 2, false, 1, new[] { 1, 1, 3, 3, 0, 0 })]
    [InlineData(2, 1, true, 1, new[] { 1, 2, 3, 4, 1, 2, 3, 4 })]
    [InlineData(2, 0.5f, true, 1, new[] { 1, 2, 2, 3, 3, 4, 2, 3, 1, 2 })]
    [InlineData(2, 1, false, 0, new[] { 0, 0, 0, 0 })]
    public void A_clip_comes_out_in_stereo_at_its_pitch_and_volume(
        int channels, float pitch, bool loops, float volume, int[] tenths)
    {
        _speaker.Clip = Clip(channels, 0.1f, 0.2f, 0.3f, 0.4f);
        (_speaker.Pitch, _speaker.Loops, _speaker.Volume) = (pitch, loops, volume);
        _speaker.Play();

        Assert.Equal(tenths, Mix(tenths.Length).Select(sample => (int)MathF.Round(sample * 10)));
    }

    [Fact]
    public void A_crowd_of_loud_sounds_is_turned_down_whole_and_the_level_comes_back()
    {
        for (var i = 0; i < 30; i++)
        {
            _speaker.PlayOnce(Clip(1, 1, 0.5f, -1));
        }

        var loud = Mix(6);
        Assert.All(loud, sample => Assert.InRange(sample, -Mixer.Ceiling, Mixer.Ceiling));
        Assert.Equal(loud[0] / 2, loud[2], tolerance: 0.01);

        Mix(Mixer.SampleRate * Mixer.Channels);
        _speaker.PlayOnce(Clip(1, 0.5f));
        Assert.Equal(0.5, Mix(2)[0], tolerance: 0.001);
    }

    [Fact]
    public void Four_copies_started_together_are_twice_as_strong_as_one()
    {
        var hit = Clip(1, 0.1f);
        for (var i = 0; i < 4; i++)
        {
            _speaker.PlayOnce(hit);
        }

        Assert.Equal(0.2, Mix(2)[0], tolerance: 0.001);
    }

    [Fact]
    public void Stopping_fades_out_without_a_click()
    {
        (_speaker.Clip, _speaker.Loops) = (Clip(1, 0.9f), true);
        _speaker.Play();
        var before = Mix(2);
        _speaker.Stop();

        float[] heard = [.. before, .. Mix(1000)];
        Assert.All(heard.Zip(heard[1..]), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.01));
        Assert.Equal(0, heard[^1]);
    }

    private static SoundClip Clip(int channels, params float[] samples) =>
        new("clip", channels, samples.Length / channels, () => [.. samples.Select(s => (short)(s * short.MaxValue))]);

    private float[] Mix(int samples)
    {
        var stereo = new float[samples];
        _mixer.Mix(stereo);
        return stereo;
    }
}

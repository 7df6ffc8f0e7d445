/*
 * Renders hand-made clips through the mixer and compares what comes out with samples worked out
 * beforehand. Made doubles mono samples into stereo and waits until they are ready; Hear pulls
 * frames straight from Mixer.Current and returns the left channel. _run is created before the
 * constructor body touches the mixer.
 */
namespace SecondHelping.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly AudioSource _source = new();

    public MixerTests() => Mixer.Current.HasOutput = true;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Half volume turns the clip into 0.1, 0.2, 0.3, 0.4. At pitch 1.5 it is read at 0, 1.5, 3,
    /// 4.5 and so on: 1.5 blends to 0.25, and 4.5 wraps to 0.5, giving 0.15.
    /// </summary>
    [Theory]
    [InlineData(1, false, new[] { 0.1f, 0.2f, 0.3f, 0.4f, 0, 0 })]
    [InlineData(1, true, new[] { 0.1f, 0.2f, 0.3f, 0.4f, 0.1f, 0.2f })]
    [InlineData(1.5, true, new[] { 0.1f, 0.25f, 0.4f, 0.15f, 0.3f, 0.25f })]
    public void A_clip_plays_at_its_volume_and_pitch_and_loops_without_a_gap(float pitch, bool loop, float[] heard)
    {
        (_source.Clip, _source.Volume, _source.Pitch, _source.Loop) = (Made(0.2f, 0.4f, 0.6f, 0.8f), 0.5f, pitch, loop);
        _source.Play();
        Assert.Equal(heard, Hear(6), (a, b) => MathF.Abs(a - b) < 1e-5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Muting_or_destroying_a_source_fades_it_out_without_a_click(bool mute)
    {
        (_source.Clip, _source.Loop) = (Made(0.5f), true);
        _source.Object.Spawn();
        _source.Play();
        Hear(10);
        if (mute)
            _source.Mute = true;
        else
            _source.Object.Destroy();
        _run.Frames();

        // The level before the change is put in front, so the very first step is checked too.
        // Falling by at most 0.01 a frame, 0.5 needs 50 frames or more.
        float[] heard = [0.5f, .. Hear(1000)];
        Assert.All(heard.Zip(heard.Skip(1)), step => Assert.InRange(step.First - step.Second, 0, 0.01f));
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void A_pile_of_one_shots_never_clips()
    {
        for (var i = 0; i < 10; i++)
            _source.PlayOnce(Made(0.7f, -0.7f));
        // Ten clips at 0.7 add up to 7, which has to come out just below full scale.
        Assert.All(Hear(2), sample => Assert.InRange(MathF.Abs(sample), 0.9f, 0.99f));
    }

    [Fact]
    public void A_clip_that_cannot_be_made_is_logged_and_spoils_no_other()
    {
        var broken = new AudioClip("Broken", () => throw new FormatException("No such note"));
        // Waiting makes sure that the clip has already failed when it is played.
        Assert.Throws<AggregateException>(broken.Samples.Wait);
        _run.ExpectError("No such note");

        _source.PlayOnce(broken);
        _source.PlayOnce(Made(0.5f));

        Assert.Equal([0.5f], Hear(1));
        Assert.True(_run.HasLogged("No such note"));
    }

    private static AudioClip Made(params float[] mono)
    {
        var clip = new AudioClip("Test", () => [.. mono.SelectMany(sample => new[] { sample, sample })]);
        clip.Samples.Wait();
        return clip;
    }

    private static float[] Hear(int frames)
    {
        var stereo = new float[2 * frames];
        Mixer.Current.Render(stereo);
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }
}

/*
 * Feeds SampleMixer tiny clips with hand-written samples and compares what Mix returns with sums
 * worked out by hand. Clips are registered with Add, started with Play, and followed through the
 * voice handle that Play returns. Successive Mix calls on one mixer continue where the last
 * stopped, so the order of calls within a test matters. The last test covers ReadWav on bytes
 * built in memory.
 */
namespace Quillmere.Platform.Tests;

/// <summary>The mixer the sound device pulls from: voices added together at the stream's rate, one voice a clip.</summary>
public class SampleMixerTests
{
    private static float[] Mix(SampleMixer m, int n)
    {
        var buffer = new float[n];
        m.Mix(buffer);
        return buffer;
    }

    [Fact]
    public void Voices_add_up_at_their_volume_and_a_clip_that_ends_stops_its_voice()
    {
        var m = new SampleMixer();
        var a = m.Add([0.5f, 0.5f, 0.5f, 0.5f], SampleMixer.Rate, isMusic: false);
        var b = m.Add([0.2f, 0.2f], SampleMixer.Rate, isMusic: false);
        var va = m.Play(a, 1, loop: false);
        var vb = m.Play(b, 0.5f, loop: false);
        // While both play, 0.5 * 1 + 0.2 * 0.5 = 0.6; after two samples b is over and 0.5 remains,
        // then silence.
        Assert.Equal([0.6f, 0.6f, 0.5f, 0.5f, 0f, 0f], Mix(m, 6), new FloatNear());
        Assert.False(m.IsPlaying(va));
        Assert.False(m.IsPlaying(vb));
    }

    [Fact]
    public void A_looping_voice_plays_on_and_a_new_play_of_the_same_clip_takes_its_voice_over()
    {
        var m = new SampleMixer();
        var clip = m.Add([0.1f, 0.2f, 0.3f], SampleMixer.Rate, isMusic: false);
        var first = m.Play(clip, 1, loop: true);
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.1f, 0.2f], Mix(m, 5), new FloatNear());
        Assert.True(m.IsPlaying(first));
        var second = m.Play(clip, 1, loop: false);
        // The old handle must report stopped although the same clip is sounding again, and the new
        // play starts from 0.1, not from where the loop had got to.
        Assert.False(m.IsPlaying(first));
        Assert.Equal([0.1f, 0.2f, 0.3f, 0f], Mix(m, 4), new FloatNear());
        Assert.False(m.IsPlaying(second));
    }

    [Fact]
    public void A_clip_at_half_the_rate_is_stretched_smoothly_and_loud_sums_are_kept_within_range()
    {
        var m = new SampleMixer();
        var slow = m.Add([0f, 1f, 0f], SampleMixer.Rate / 2, isMusic: false);
        m.Play(slow, 1, loop: false);
        // Three samples at half the rate cover six output samples, with the odd ones halfway
        // between neighbours. Mixing seven ends this voice before the loud clips start.
        Assert.Equal([0f, 0.5f, 1f, 0.5f, 0f, 0f, 0f], Mix(m, 7), new FloatNear());
        // Its length is its own: a second of samples at half the rate lasts a second, not a quarter of one.
        Assert.Equal(1f, m.Seconds(m.Add(new float[SampleMixer.Rate / 2], SampleMixer.Rate / 2, isMusic: true)), 0.001f);

        var loud = m.Add([0.9f, 0.9f], SampleMixer.Rate, isMusic: false);
        var also = m.Add([0.9f, 0.9f], SampleMixer.Rate, isMusic: false);
        m.Play(loud, 1, false);
        m.Play(also, 1, false);
        // 0.9 + 0.9 = 1.8 must be held to exactly 1.
        Assert.All(Mix(m, 2), s => Assert.Equal(1f, s));
    }

    [Fact]
    public void Paused_music_holds_its_place_while_effects_play_on()
    {
        var m = new SampleMixer();
        var music = m.Add([0.1f, 0.2f, 0.3f, 0.4f], SampleMixer.Rate, isMusic: true);
        var click = m.Add([0.5f], SampleMixer.Rate, isMusic: false);
        m.Play(music, 1, loop: true);
        Assert.Equal([0.1f], Mix(m, 1), new FloatNear());
        m.PauseMusic(true);
        m.Play(click, 1, false);
        Assert.Equal([0.5f, 0f], Mix(m, 2), new FloatNear());
        m.PauseMusic(false);
        // Had the music moved on during the two paused samples, this would give 0.4 and 0.1.
        Assert.Equal([0.2f, 0.3f], Mix(m, 2), new FloatNear());
    }

    [Fact]
    public void A_wav_is_read_as_mono_samples_at_its_own_rate()
    {
        // 16-bit stereo at 22050: each frame's two channels are averaged.
        using var ms = new MemoryStream();
        using (var w = new BinaryWriter(ms, System.Text.Encoding.ASCII, leaveOpen: true))
        {
            short[] pcm = [16384, 0, -32768, -32768];
            w.Write("RIFF"u8);
            // The RIFF size leaves out its own eight leading bytes: 36 of headers plus 8 of
            // samples here.
            w.Write(36 + pcm.Length * 2);
            w.Write("WAVEfmt "u8);
            w.Write(16);
            w.Write((short)1);
            w.Write((short)2);
            w.Write(22050);
            w.Write(22050 * 4);
            w.Write((short)4);
            w.Write((short)16);
            w.Write("data"u8);
            w.Write(pcm.Length * 2);
            foreach (var s in pcm)
                w.Write(s);
        }
        var (samples, rate) = SampleMixer.ReadWav(ms.ToArray());
        Assert.Equal(22050, rate);
        // (16384 + 0) / 2 / 32768 = 0.25, and two channels at -32768 give -1.
        Assert.Equal([0.25f, -1f], samples, new FloatNear());
        Assert.Throws<InvalidDataException>(() => SampleMixer.ReadWav("RIFF...."u8));
    }

    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;
        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}

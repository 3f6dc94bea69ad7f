using System.Diagnostics;
using System.Globalization;
using Quillmere.Platform;

namespace Quillmere.Bench;

/// <summary>The music streamed as the sound device pulls it: what each loop would take decoded whole, what the
/// stream holds, what the process's resident size does over each half of the play, the decoder's garbage a second and
/// its time a second of music. No window or sound device needed: the mixer is driven as the device drives it.</summary>
public static class MusicBench
{
    public static void Run(int minutes)
    {
        foreach (var name in new[] { "menu_music", "rooms_music_a", "rooms_music_b" })
        {
            var bytes = File.ReadAllBytes(Assets.Locate($"audio/{name}.ogg"));
            var mixer = new SampleMixer();
            var clip = mixer.AddStream(bytes, name);
            var seconds = mixer.Seconds(clip);
            var whole = seconds * 22050 * sizeof(float) / 1e6;
            mixer.Play(clip, 1, loop: true);
            var chunk = new float[1024];
            void Play(double s)
            {
                for (var n = 0; n < s * SampleMixer.Rate / chunk.Length; n++)
                {
                    mixer.Mix(chunk);
                    mixer.DecodeAhead();
                }
            }
            Play(5);
            var heldBefore = GC.GetTotalMemory(forceFullCollection: true);
            var rssBefore = WindowBench.Status("VmRSS");
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var cpu = Stopwatch.StartNew();
            Play(minutes * 30);
            var rssHalf = WindowBench.Status("VmRSS");
            Play(minutes * 30);
            cpu.Stop();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            var rssAfter = WindowBench.Status("VmRSS");
            var held = GC.GetTotalMemory(forceFullCollection: true) - heldBefore;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name}: {seconds:F1} s, {bytes.Length / 1024} KB as Ogg (decoded whole: {whole:F1} MB at 22 kHz, {whole * 2:F1} MB at the mixer's rate); " +
                $"{minutes} min played: managed heap {held / 1024.0:+0;-0;0} KB, resident {rssHalf - rssBefore:+0.0;-0.0;0} MB in the first half and {rssAfter - rssHalf:+0.0;-0.0;0} MB in the second, " +
                $"{allocated / (minutes * 60.0) / 1024:F0} KB of short-lived garbage a second, " +
                $"{cpu.Elapsed.TotalMilliseconds / (minutes * 60.0):F2} ms of decoding and mixing a second of music"));
        }
    }
}

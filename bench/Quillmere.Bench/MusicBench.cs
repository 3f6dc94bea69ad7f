using System.Diagnostics;
using System.Globalization;
using Quillmere.Platform;

namespace Quillmere.Bench;

/// <summary>The music streamed as the sound device pulls it: what each loop would take decoded whole, what the
/// stream holds, what the process's resident size does over each half of the play, the garbage a second on the
/// mixing thread (none) and on the decoding thread, and the time a second of music. No window or sound device
/// needed: the mixer is driven as the device drives it, never faster than its decoding thread keeps up.</summary>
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
            mixer.StartDecoding();
            mixer.Play(clip, 1, loop: true);
            var chunk = new float[1024];
            void Play(double s)
            {
                for (var n = 0; n < s * SampleMixer.Rate / chunk.Length; n++)
                {
                    mixer.WaitForDecoder(10_000);
                    mixer.Mix(chunk);
                }
            }
            Play(5);
            var heldBefore = GC.GetTotalMemory(forceFullCollection: true);
            var rssBefore = WindowBench.Status("VmRSS");
            var cpu = new Stopwatch();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var allAllocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
            cpu.Start();
            Play(minutes * 30);
            var beforeStatus = GC.GetAllocatedBytesForCurrentThread();
            var rssHalf = WindowBench.Status("VmRSS");
            // Reading the resident size allocates; that is the bench's, not the mixing's.
            allocatedBefore += GC.GetAllocatedBytesForCurrentThread() - beforeStatus;
            Play(minutes * 30);
            cpu.Stop();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            var decoderAllocated = GC.GetTotalAllocatedBytes(precise: true) - allAllocatedBefore - allocated;
            mixer.StopDecoding();
            var rssAfter = WindowBench.Status("VmRSS");
            var held = GC.GetTotalMemory(forceFullCollection: true) - heldBefore;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name}: {seconds:F1} s, {bytes.Length / 1024} KB as Ogg (decoded whole: {whole:F1} MB at 22 kHz, {whole * 2:F1} MB at the mixer's rate); " +
                $"{minutes} min played: managed heap {held / 1024.0:+0;-0;0} KB, resident {rssHalf - rssBefore:+0.0;-0.0;0} MB in the first half and {rssAfter - rssHalf:+0.0;-0.0;0} MB in the second, " +
                $"{allocated} bytes allocated on the mixing thread, {decoderAllocated / (minutes * 60.0) / 1024:F0} KB of short-lived garbage a second on the decoding thread, " +
                $"{cpu.Elapsed.TotalMilliseconds / (minutes * 60.0):F2} ms of decoding, mixing and hand-over a second of music"));
        }
    }
}

/*
 * Plays all eight rooms on the headless backend, takes a baseline, loads rooms 200 more times and
 * prints both sets of figures. One engine serves the whole run, so whatever a load fails to
 * release shows as growth in the managed heap or the entity count.
 */
using System.Diagnostics;
using Quillmere.Game;
using Quillmere.Game.Room;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Bench;

/// <summary>Resident memory while every room is played a while in one run, and its growth over 200 loads.</summary>
public static class MemoryBench
{
    public static void Run()
    {
        Log.ToConsole = false;
        var settings = new InMemorySettingsStore();
        settings.SetInt("TUTORIAL", 1);
        using var engine = new Engine(new HeadlessBackend(1920, 1080), settings);
        GameOptions.AdsMode = "always";
        GameSetup.Register();
        engine.LoadNow(GameSetup.FirstScene);
        for (var i = 0; i < 200; i++)
            engine.Frame(1f / 60f);
        for (var room = 1; room <= 8; room++)
        {
            // Set before the load, because LoadNow is given only the scene name.
            RoomScene.selectedRoom = room;
            engine.LoadNow("Room");
            for (var i = 0; i < 600; i++)
                engine.Frame(1f / 60f);
        }
        var proc = Process.GetCurrentProcess();
        proc.Refresh();
        // The peak never falls during a process, so it is read before the 200 loads can raise it.
        var peakAfterRooms = proc.PeakWorkingSet64;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection frees what the finalizers run in between have let go.
        GC.Collect();
        var heapBefore = GC.GetTotalMemory(true);
        var objectsBefore = engine.EntityCount;
        for (var i = 0; i < 200; i++)
        {
            RoomScene.selectedRoom = i % 8 + 1;
            engine.LoadNow("Room");
            engine.Frame(1f / 60f);
        }
        // Both entity counts must be taken in room 8. The loop already ends there (199 % 8 + 1 =
        // 8), but this holds for any number of loads.
        RoomScene.selectedRoom = 8;
        engine.LoadNow("Room");
        engine.Frame(1f / 60f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var heapAfter = GC.GetTotalMemory(true);
        proc.Refresh();
        Console.WriteLine($"memory: peak resident {peakAfterRooms / 1048576.0:F0} MB after all eight rooms (headless); " +
                          $"managed heap {heapBefore / 1048576.0:F1} MB before 200 loads, {heapAfter / 1048576.0:F1} MB after; " +
                          $"objects {objectsBefore} before, {engine.EntityCount} after (room 8 both times); " +
                          $"current resident {proc.WorkingSet64 / 1048576.0:F0} MB; rooms played {GameData.CurrentLevel}");
    }
}

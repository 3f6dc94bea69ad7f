using Quillmere.Platform;

// Test support for the save-safety test: writes settings as fast as it can until it is killed.
// Each round sets "Round" to n and "Text" to "round n", so a reader can tell old values from new.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Quillmere.SettingsWriter FILE");
    return 2;
}
Log.ToConsole = false;
var store = new JsonFileSettingsStore(args[0]);
var round = store.GetInt("Round");
Console.WriteLine($"ready {round}");
Console.Out.Flush();
while (true)
{
    round++;
    store.SetInt("Round", round);
    store.SetString("Text", $"round {round}");
    Console.WriteLine(round);
    Console.Out.Flush();
}

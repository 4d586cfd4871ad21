using Engine.Storage;

// Usage: PrefsWriter FOLDER. Prints "ready" once the store has written its file, then rewrites values until killed.
if (args.Length != 1)
{
    Console.Error.WriteLine("Usage: PrefsWriter FOLDER");
    return 2;
}

var store = new PreferencesStore(args[0]);
store.SetString("counter", "-1");
Console.WriteLine("ready");
Console.Out.Flush();
var padding = new string('x', 4096);
for (long i = 0; ; i++)
{
    store.SetString("counter", i.ToString(System.Globalization.CultureInfo.InvariantCulture));
    store.SetString("payload", padding + i);
}

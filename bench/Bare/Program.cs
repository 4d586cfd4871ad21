using Bare;

// The bare MonoGame program the game's figures are measured against. See BareOptions for its modes.
BareOptions options;
try { options = BareOptions.Parse(args); }
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(BareOptions.Usage);
    return 2;
}
using var game = new BareGame(options);
game.Run();
return 0;

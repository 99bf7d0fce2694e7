/*
 * Tunes the C allocator, then plays through the command line, turning a CannotStartException into
 * exit code 1.
 */
using Tumblefen.Desktop;

NativeHeap.HandBackLargeBlocks();
return CommandLine.Run(args, options =>
{
    try
    {
        DesktopGame.Run(options);
        return 0;
    }
    catch (CannotStartException refusal)
    {
        Console.Error.WriteLine(refusal.Message);
        return 1;
    }
});

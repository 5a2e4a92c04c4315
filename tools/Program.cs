using Lastlamp.Tools;

return args switch
{
    ["shots", var folder, .. var filters] => Shots.Run(folder, filters),
    ["sounds"] => SoundRenderer.Run(Sandbox.AssetFolder),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: ./dev shots DIR [WORD...]   write a picture of every screen, or of those whose name holds one of the words
               ./dev sounds                render the music and the effects from their scores
        """);
    return 2;
}

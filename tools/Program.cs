using Lastlamp.Tools;

return args switch
{
    ["shots", var folder, .. var filters] => Shots.Run(folder, filters),
    ["bench", .. var parts] => Bench.Run(parts),
    ["monkey", var actions, .. var seed] => Monkey.Run(int.Parse(actions), seed is [var first] ? int.Parse(first) : 1),
    ["sounds"] => SoundRenderer.Run(Sandbox.AssetFolder),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: ./dev shots DIR [WORD...]   write a picture of every screen, or of those whose name holds one of the words
               ./dev bench [PART...]       time the late game: floor, home, popup, save, battle, memory
               ./dev monkey ACTIONS [SEED] let a random player loose on the game, from that seed on
               ./dev sounds                render the music and the effects from their scores
        """);
    return 2;
}

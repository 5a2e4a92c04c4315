/*
 * Picks a developer tool by the shape of the arguments and returns its exit code; anything
 * unmatched prints the usage and returns 2. A number that cannot be parsed throws instead of
 * reaching the usage.
 */
using Lastlamp.Tools;

return args switch
{
    ["shots", var folder, .. var filters] => Shots.Run(folder, filters),
    ["bench", .. var parts] => Bench.Run(parts),
    ["monkey", var actions, .. var seed] => Monkey.Run(int.Parse(actions), seed is [var first] ? int.Parse(first) : 1),
    ["simulate"] => Simulation.Run(),
    ["simulate", var seeds, .. var styles] => Simulation.Run(int.Parse(seeds), styles),
    [Simulation.OneGameCommand, var scenario] => Simulation.RunOne(scenario),
    ["sounds"] => SoundRenderer.Run(Sandbox.AssetFolder),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: ./dev shots DIR [WORD...]   write a picture of every screen, or of those whose name holds one of the words
               ./dev bench [PART...]       time the late game: floor, home, popup, save, battle, memory
               ./dev monkey ACTIONS [SEED] let a random player loose on the game, from that seed on
               ./dev simulate [SEEDS [STYLE...]]
                                           let scripted players play whole games, and print how they went: SEEDS games
                                           of each scenario, or only of the styles named (active, ruined, absent, rash,
                                           generous, casual)
               ./dev sounds                render the music and the effects from their scores
        """);
    return 2;
}

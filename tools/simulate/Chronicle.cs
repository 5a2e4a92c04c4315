namespace Lastlamp.Tools;

public enum Style
{
    /// <summary>Plays as well as the script can, and takes no gifts.</summary>
    Active,

    /// <summary>Only closes the popups that stop the clock.</summary>
    Absent,

    /// <summary>Plays actively, but loses the whole store on <see cref="Player.RuinDay"/>.</summary>
    Ruined,

    /// <summary>Is handed the fuel, and so goes on an expedition on day 0 with the starting gear.</summary>
    Rash,

    /// <summary>Plays actively, and also takes every gift, watches the videos and delivers every commission that it can.</summary>
    Generous,

    /// <summary>Plays actively, but lets about half of the missions that it could win walk by.</summary>
    Casual,
}

/// <summary>One game to simulate. It ends after that many days, or once every long-term goal is reached.</summary>
public sealed record Scenario(int Difficulty, Style Style, int Days, int Seed = 1);

/// <summary>The camp at the start of a day.</summary>
public sealed record CampDay(
    int Level, int Members, int City, int OpenCities, int Reputation, int Morale, int HeroLevel, int Defence, int Milestones);

public sealed record Raid(int Day, int Strength, int Defence, int Dead, bool Unharmed)
{
    public bool Held => Defence >= Strength;

    public double Margin => (double)Defence / Strength;
}

public sealed record Outing(int Day, int City, bool Won, long Haul);

/// <summary>Of the squad at the end of a day, how many saw a mission on the road that day that they win at least half the time.</summary>
public sealed record RoadDay(int Squad, int Served)
{
    public bool ServesMost => 2 * Served > Squad;
}

/// <summary>What happened in one simulated game.</summary>
public sealed record Chronicle(Scenario Scenario)
{
    /// <summary>By day, from day 0.</summary>
    public List<CampDay> Days { get; init; } = [];

    public List<Raid> Raids { get; init; } = [];

    public List<Outing> Outings { get; init; } = [];

    /// <summary>By day, from day 0; empty for a camp left alone.</summary>
    public List<RoadDay> Road { get; init; } = [];

    /// <summary>By day, from the day that 城镇 opens, wherever the camp stands: what the road there would have brought.</summary>
    public List<RoadDay> TownRoad { get; init; } = [];

    /// <summary>The first day on which that was true of the camp; null if it never was.</summary>
    public int? FirstDay(Predicate<CampDay> reached, int from = 0) =>
        from < Days.Count && Days.FindIndex(from, reached) is >= 0 and var day ? day : null;
}

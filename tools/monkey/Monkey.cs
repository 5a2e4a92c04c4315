namespace Lastlamp.Tools;

/// <summary>A player who clicks, drags, scrolls, types and presses Escape all over the real game, and the checks it must survive.</summary>
public sealed partial class Monkey(Sandbox box, int seed)
{
    public const int ActionsPerSeed = 2500;
    private const int ActionsBetweenChecks = 250;

    private static readonly string[] Texts = ["0", "7", "-1", "99999999999", "1.5", "abc", " ", "王", "<color=red>", "😀", "{0}", "\n"];

    // Its own generator, so that the game's chances do not depend on what the monkey draws.
    private readonly Random random = new(seed);

    /// <summary>Every screen and popup that has been open.</summary>
    public SortedSet<string> Visited { get; } = new(StringComparer.Ordinal);

    /// <summary>Plays one seed after another until that many actions are done. Fails if any seed does.</summary>
    public static int Run(int actions, int firstSeed)
    {
        SortedSet<string> visited = new(StringComparer.Ordinal);
        var failed = 0;
        foreach (var seed in Enumerable.Range(firstSeed, Math.Max(1, actions / ActionsPerSeed)))
        {
            using var box = new Sandbox(seed);
            var monkey = new Monkey(box, seed);
            Log.Guard(() => monkey.Play(ActionsPerSeed));
            visited.UnionWith(monkey.Visited);
            if (box.Faults.Count == 0)
                continue;
            failed++;
            Console.WriteLine($"seed {seed}: {box.Faults[0]}");
        }
        Console.WriteLine($"visited: {string.Join(' ', visited)}\n{actions} actions, {failed} seeds failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Odd seeds begin on an empty data folder and even ones in the late game. It stops at the first fault.</summary>
    public void Play(int actions)
    {
        if (seed % 2 == 0)
            box.BeginLateGame();
        else
            box.Launch();

        for (var done = 1; done <= actions && box.Faults.Count == 0; done++)
        {
            Act();
            box.Step(random.Next(1, 4), random.NextSingle() * 0.15f);
            if (done % ActionsBetweenChecks == 0)
                Check();
        }
    }

    /// <summary>Random clicks almost never fill the search bar and then depart, nor walk up to a crate, so it is helped that far.</summary>
    private void SetOut()
    {
        box.RunUntil(() => !转场管理器.实例.是否转场中);
        var game = 存档访问.cd!;
        if (game.获取主角() is null)
            return;
        var battle = box.BeginBattle(game.确保出发地图()!, game.所有角色.Values.Where(member => member.健康 && member != game.获取主角()).Take(2));
        foreach (var direction in (Vector2[])[Vector2.UnitX, -Vector2.UnitX])
            battle.创建物资箱(random.Next(1, 战斗物资箱.最高等级 + 1), battle.玩家.位置 + direction * 0.8f);
    }

    private void Act()
    {
        var shown = Stage.Root.Subtree(includeInactive: false);
        Visited.UnionWith(shown.Where(node => node.Parent?.Parent?.Name == "画布" && node.Get<面板基类>() is not null).Select(node => node.Name));
        switch (random.Next(100))
        {
            case < 58:
                Click(PointOn<IPointerClick>(shown));
                break;
            case < 66:
                Click(AnyPoint(), (PointerButton)random.Next(3));
                break;
            case < 80:
                Drag(PointOn<IDrag>(shown), random.Next(3) == 0 ? AnyPoint() : PointOn<IPointerClick>(shown));
                break;
            case < 85:
                Input.MovePointer(AnyPoint());
                Input.TurnWheel(new Vector2(0, random.Next(-8, 9)));
                break;
            case < 90:
                Click(PointOn<TextField>(shown));
                Input.Type(Texts[random.Next(Texts.Length)]);
                Input.PressKey((Key)random.Next((int)Key.Paste + 1));
                break;
            case < 95:
                Input.PressKey(Key.Escape);
                break;
            case < 96:
                Stage.SetForeground(false);
                box.Step();
                Stage.SetForeground(true);
                break;
            default:
                box.Step(random.Next(20), Time.MaxDelta);
                break;
        }
    }

    private static void Click(Vector2 point, PointerButton button = PointerButton.Left)
    {
        Input.MovePointer(point);
        Input.Press(button);
        Input.Release(button);
    }

    /// <summary>Now and then the button stays down, so that the next action comes in the middle of the drag.</summary>
    private void Drag(Vector2 from, Vector2 to) => box.Drag(from, to, release: random.Next(8) > 0);

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size * 1.04f - Screen.Size * 0.02f;

    /// <summary>The middle of something of that kind which the pointer can reach, if a few tries find one.</summary>
    private Vector2 PointOn<T>(List<Node> shown) where T : class
    {
        const int tries = 40;
        var candidates = shown.FindAll(node => node.Get<T>() is not null);
        for (var i = 0; i < tries && candidates.Count > 0; i++)
        {
            var node = candidates[random.Next(candidates.Count)];
            if (box.TopAt(box.PositionOf(node))?.IsInside(node) ?? false)
                return box.PositionOf(node);
        }
        return AnyPoint();
    }
}

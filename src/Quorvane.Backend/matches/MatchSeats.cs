using Quorvane.Backend.Accounts;
using Quorvane.Backend.Realtime;
using Quorvane.Backend.Storage;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

/// <summary>Makes the seats of a match: people from their stored profiles, the computer from its table.</summary>
internal sealed class MatchSeats(Database database, Pictures pictures, DeviceIds deviceIds, MatchSettings settings)
{
    /// <summary>The seat of a person, with the loadout they sat down with.</summary>
    public MatchSeat Person(SocketConnection connection, IReadOnlyList<PowerTypes> powers)
    {
        var (row, hasPicture) = database.Read(c =>
            (Players.Find(c, connection.PlayerId), Pictures.Exists(c, connection.PlayerId)));
        return new MatchSeat(connection.PlayerId, isComputer: false)
        {
            Name = row?.Username ?? "",
            Avatar = (int)(row?.Avatar ?? 0),
            Country = row?.Country ?? "",
            Picture = hasPicture ? pictures.ShowAddress(connection.Root, connection.PlayerId) : "",
            DeviceId = deviceIds.Of(connection.DeviceHash),
            Loadout = [.. powers.Select(p => new Powerup { powerupType = p })],
            NextLoadout = [.. powers],
            Connection = connection,
        };
    }

    /// <summary>A computer opponent with a name, face and country of its own, and a loadout when it uses powers.</summary>
    public MatchSeat Computer(Random random)
    {
        var loadout = settings.ComputerUsesPowers
            ? Enumerable.Range(0, ComputerFaces.Loadout)
                .Select(_ => new Powerup { powerupType = (PowerTypes)random.Next(1, 10) })
                .ToList()
            : [];
        return new MatchSeat("bot-" + Guid.NewGuid().ToString("N")[..12], isComputer: true)
        {
            Name = ComputerFaces.Names[random.Next(ComputerFaces.Names.Count)],
            Avatar = random.Next(1, ComputerFaces.Avatars + 1),
            Country = ComputerFaces.Countries[random.Next(ComputerFaces.Countries.Count)],
            Loadout = loadout,
            Announced = true,
        };
    }

    /// <summary>The same computer opponent for a rematch: its id, name, face and powers, none of them used.</summary>
    public static MatchSeat Again(MatchSeat computer) => new(computer.PlayerId, isComputer: true)
    {
        Name = computer.Name,
        Avatar = computer.Avatar,
        Country = computer.Country,
        Loadout = [.. computer.Loadout.Select(p => new Powerup { powerupType = p.powerupType })],
        Announced = true,
    };
}

/// <summary>Who the computer opponent can be. It is shown like a person, so its names read like players' names.</summary>
internal static class ComputerFaces
{
    public const int Loadout = 3;

    /// <summary>The avatars the game draws; a computer opponent takes one of them.</summary>
    public const int Avatars = 8;

    public static IReadOnlyList<string> Names { get; } =
    [
        "Mira", "Kofi", "Ansel", "Priya", "Tomas", "Yuki", "Leon", "Amara", "Ravi", "Sofia", "Ezra", "Nadia",
        "Hugo", "Ines", "Omar", "Lena", "Arjun", "Zoe", "Felix", "Hana",
    ];

    public static IReadOnlyList<string> Countries { get; } =
    [
        "India", "United States", "Brazil", "Germany", "Japan", "Nigeria", "France", "Indonesia", "Mexico", "Spain",
    ];
}

namespace Slimeguard.Game.Data;

/// <summary>The class record metadata of one class: its name, library and typed members, in stream order.</summary>
internal sealed class NrbfClassLayout
{
    public NrbfClassLayout(string name, string? library, IReadOnlyList<string> memberNames, IReadOnlyList<NrbfMemberType> memberTypes)
    {
        if (memberNames.Count != memberTypes.Count)
        {
            throw new ArgumentException("Every member needs a type.", nameof(memberTypes));
        }
        Name = name;
        Library = library;
        MemberNames = memberNames;
        MemberTypes = memberTypes;
    }

    public string Name { get; }

    /// <summary>The library the class lives in; null for the platform's own library.</summary>
    public string? Library { get; }

    public IReadOnlyList<string> MemberNames { get; }

    public IReadOnlyList<NrbfMemberType> MemberTypes { get; }
}

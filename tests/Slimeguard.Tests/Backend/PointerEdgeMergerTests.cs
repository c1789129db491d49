using System.Numerics;
using Slimeguard.Engine.Platform;
using Slimeguard.Engine.Raylib.Input;

namespace Slimeguard.Tests.Backend;

public class PointerEdgeMergerTests
{
    /// <summary>
    /// One poll: where the pointer is, the polled button state, whether it is over the window, raw edges
    /// ("P" pressed, "R" released), and where the source saw the presses happen (none if it could not tell).
    /// </summary>
    public sealed record Poll(float X, float Y, bool PolledDown, bool OnWindow, string Edges = "", float? PressX = null, float? PressY = null);

    public static TheoryData<string, bool, Poll[], string> Cases => new()
    {
        {
            "a tap inside one poll survives when edges come from the raw source",
            true, [new(10, 20, false, true), new(10, 20, false, true, "PR")], "Down@10,20 Up@10,20"
        },
        {
            "the polled state is ignored while a raw source is used",
            true, [new(10, 20, false, true), new(10, 20, true, true), new(10, 20, false, true)], ""
        },
        {
            "a press outside the window is not ours, nor its release",
            true, [new(10, 20, false, false), new(10, 20, false, false, "P"), new(10, 20, false, true, "R")], ""
        },
        {
            "a press on the window ends with its release even off the window",
            true, [new(10, 20, false, true, "P"), new(-5, 20, false, false, "R")], "Down@10,20 Move@-5,20 Up@-5,20"
        },
        {
            "repeated presses without a release give one down",
            true, [new(10, 20, false, true, "PP"), new(10, 20, false, true, "RR")], "Down@10,20 Up@10,20"
        },
        {
            "without a raw source the polled state changes make the edges",
            false, [new(10, 20, false, true), new(10, 20, true, true), new(10, 20, true, true), new(30, 40, false, true)],
            "Down@10,20 Move@30,40 Up@30,40"
        },
        {
            "the first position is not a move, later changes are, standing still is not",
            false, [new(1, 2, false, true), new(1, 2, false, true), new(3, 4, false, true), new(3, 4, false, true)], "Move@3,4"
        },
        {
            "a press with no place of its own comes after the move, at the new place",
            true, [new(0, 0, false, true), new(50, 60, false, true, "P")], "Move@50,60 Down@50,60"
        },
        {
            "a press followed at once by a jump lands where the button went down, then the pointer moves on",
            true, [new(0, 0, false, true), new(300, 400, false, true, "P", 50, 60)], "Move@50,60 Down@50,60 Move@300,400"
        },
        {
            "a press and its release in one poll after a jump: down where pressed, up where the pointer is",
            true, [new(0, 0, false, true), new(300, 400, false, true, "PR", 50, 60)], "Move@50,60 Down@50,60 Move@300,400 Up@300,400"
        },
        {
            "a press seen over the window counts even if the pointer has left it by the poll",
            true, [new(0, 0, false, true), new(-5, 60, false, false, "P", 10, 60), new(-5, 60, false, false, "R")], "Move@10,60 Down@10,60 Move@-5,60 Up@-5,60"
        },
        {
            "a pointer that leaves the window goes off it (the window keeps its last place inside), and back when it returns",
            true, [new(10, 20, false, true), new(10, 20, false, false), new(10, 20, false, false), new(30, 40, false, true)],
            "Move@-100000,-100000 Move@30,40"
        },
        {
            "the same without a raw source",
            false, [new(10, 20, false, true), new(10, 20, false, false), new(30, 40, false, true)], "Move@-100000,-100000 Move@30,40"
        },
        {
            "a pointer never seen over the window is left where the window system puts it",
            true, [new(10, 20, false, false), new(30, 40, false, false)], "Move@30,40"
        },
        {
            "a drag that leaves the window follows the pointer until released, then the pointer goes off",
            true, [new(10, 20, false, true, "P"), new(-5, 20, false, false), new(-5, 20, false, false, "R"), new(-5, 20, false, false)],
            "Down@10,20 Move@-5,20 Up@-5,20 Move@-100000,-100000"
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Turns_polls_into_pointer_samples(string because, bool rawSource, Poll[] polls, string expected)
    {
        var merger = new PointerEdgeMerger(rawSource);
        var output = new List<PointerSample>();
        foreach (var poll in polls)
        {
            Vector2? pressAt = poll.PressX is { } px && poll.PressY is { } py ? new Vector2(px, py) : null;
            var edges = poll.Edges.Select(c => c == 'P' ? new PointerEdge(ButtonEdge.Pressed, pressAt) : new PointerEdge(ButtonEdge.Released)).ToList();
            merger.Sample(poll.X, poll.Y, poll.PolledDown, poll.OnWindow, edges, output);
        }

        Assert.True(expected == Describe(output), $"{because}: expected '{expected}', got '{Describe(output)}'");
    }

    private static string Describe(List<PointerSample> samples) =>
        string.Join(' ', samples.Select(s => $"{s.Action}@{s.X},{s.Y}"));
}

using Slimeguard.Engine.Raylib.Interop;

namespace Slimeguard.Tests.Backend;

public class WindowLibraryLogTests
{
    [Theory]
    [InlineData("AUDIO: Failed to initialize playback device", true)]
    [InlineData("AUDIO: Failed to initialize context", true)]
    [InlineData("AUDIO: Failed to start playback device", true)]
    [InlineData("AUDIO: Failed to create mutex for mixing", true)]
    [InlineData("FILEIO: [x.wav] Failed to open file", false)]
    [InlineData("WAVE: Failed to load WAV data", false)]
    [InlineData("GLFW: Error: 65543 Description: GLX: Failed to create context", false)]
    public void A_sound_device_that_will_not_start_is_left_to_the_game_s_own_one_line(string text, bool dropped) =>
        Assert.Equal(dropped, WindowLibraryGuard.SaidByTheGame(text));
}

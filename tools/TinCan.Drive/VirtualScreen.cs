using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace TinCan.Drive;

/// <summary>A 1280 x 720 X display in memory (Xvfb), which the real executable's window fills exactly.</summary>
public sealed class VirtualScreen : IDisposable
{
    const int Width = (int)Canvas.Width, Height = (int)Canvas.Height;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tincan-screen-");
    readonly Process server;
    readonly string display;

    public VirtualScreen()
    {
        // The server picks a free display and prints its number once it is ready.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        display = server.StandardOutput.ReadLine() is { } number
            ? ":" + number
            : throw new DriveException($"Xvfb failed: {server.StandardError.ReadToEnd()}");
    }

    /// <summary>How to start a program on this display, with no sound device.</summary>
    public ProcessStartInfo Command(string program, params string[] arguments) => new(program, arguments)
    {
        Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
    };

    /// <summary>Clicks a canvas point with the real pointer.</summary>
    public void Click(Vector2 point)
    {
        var pixel = Canvas.ToPixel(point);
        Xdotool("mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");
    }

    public void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(Command("xdotool", arguments))!;
        tool.WaitForExit();
    }

    /// <summary>The share of sampled pixels in which the display looks like a bitmap.</summary>
    public double Likeness(Bitmap expected)
    {
        const int pitch = 8, tolerance = 24;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        // The pixels end the dump, after its header and colour map.
        int first = dump.Length - Width * Height * 4, alike = 0;
        for (int y = 0; y < Height; y += pitch)
        {
            for (int x = 0; x < Width; x += pitch)
            {
                var seen = new SKColor(BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(first + (y * Width + x) * 4)));
                if (Bitmap.Distance(seen, expected.PixelAt(x, y)) <= tolerance) alike++;
            }
        }
        return (double)alike / (Width / pitch * (Height / pitch));
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}

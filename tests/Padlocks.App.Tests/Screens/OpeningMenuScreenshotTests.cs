using Padlocks.Game;
using Padlocks.Raylib;

namespace Padlocks.App.Tests;

/// <summary>
/// Photographs the fail pop-up and the win menu while they scale in, in the real game scene, and
/// checks that their words keep the line breaks they have at rest. With PADLOCKS_SHOTS set the
/// pictures are kept in that folder.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class OpeningMenuScreenshotTests : DemoWindowTest
{
    private readonly string? _keep = Environment.GetEnvironmentVariable("PADLOCKS_SHOTS");

    [DisplayFact]
    public void The_fail_pop_up_and_the_win_menu_scale_their_words_with_them_as_they_open()
    {
        Application.Version = typeof(Program).Assembly.GetName().Version!.ToString(3);
        PlayerPrefs.SetInt("Level", 5);
        var container = GameScene.Build().Container;
        using var host = new RaylibHost(TestWorld);
        host.Run(120);

        container.Resolve<GameModel>().CoinCount = 500;
        container.Resolve<IPublisher<LevelFailEvent>>().Publish(new LevelFailEvent(FailType.SlotIsFull));
        var presenter = container.Resolve<FailPanelPresenter>();
        var opening = WhenScalingIn(host, () => presenter.View?.FailPopUp, scale: 0.5f, "fail-scaling-in.png");
        host.Run(60);
        AssertSameLineBreaks(opening, Lines(host, presenter.View!.FailPopUp));
        Shot(host, "fail-at-rest.png");

        container.Resolve<IPublisher<RestartButtonClickEvent>>().Publish(new RestartButtonClickEvent(RestartFrom.GamePlayView));
        host.Run(70);
        container.Resolve<IPublisher<LevelCompleteEvent>>().Publish(default);
        var winPresenter = container.Resolve<WinMenuPresenter>();
        opening = WhenScalingIn(host, () => winPresenter.View, scale: 0.4f, "win-opening.png");
        host.Run(110);
        AssertSameLineBreaks(opening, Lines(host, winPresenter.View!));
        Assert.DoesNotContain(TestWorld.Console.History, line => line.Level == LogLevel.Error);
    }

    /// <summary>
    /// Steps until the panel's words have grown to the scale on their way in, and photographs
    /// that frame. The window's frames take as long as drawing does, so time is slowed meanwhile
    /// for the frame to catch the panel near that scale.
    /// </summary>
    private Dictionary<Text, List<string>> WhenScalingIn(RaylibHost host, Func<Component?> shown, float scale, string name)
    {
        bool Grown() => shown()?.GetComponentsInChildren<Text>().Any(text => text.Transform.LossyScale.Y >= scale) == true;
        host.World.Clock.TimeScale = 0.1f;
        for (var frame = 0; frame < 3000 && !Grown(); frame++)
        {
            host.Step();
        }

        var panel = shown()!;
        Assert.Contains(panel.GetComponentsInChildren<Text>(), text => text.Transform.LossyScale.Y is > 0.05f and < 0.9f);
        var lines = Lines(host, panel);
        Shot(host, name);
        host.World.Clock.TimeScale = 1f;
        return lines;
    }

    private static Dictionary<Text, List<string>> Lines(RaylibHost host, Component panel)
    {
        var lines = new Dictionary<Text, List<string>>();
        foreach (var text in panel.GetComponentsInChildren<Text>())
        {
            if (text.Canvas is { } canvas && host.Canvas.Layout(canvas, text, Screen.Height) is { } block)
            {
                lines[text] = [.. block.Lines.Select(line => System.Text.Encoding.UTF8.GetString(line.Utf8, 0, Array.IndexOf(line.Utf8, (byte)0)))];
            }
        }

        return lines;
    }

    private static void AssertSameLineBreaks(Dictionary<Text, List<string>> opening, Dictionary<Text, List<string>> rest)
    {
        Assert.NotEmpty(opening);
        foreach (var (text, lines) in opening)
        {
            Assert.Equal(rest[text], lines);
        }
    }

    private void Shot(RaylibHost host, string name)
    {
        var path = Path.Combine(_keep ?? Folder, name);
        host.RequestScreenshot(path);
        host.Step();
        Assert.True(File.Exists(path), $"no screenshot at {path}");
    }
}

using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Services;

public class LongLivedTests : IDisposable
{
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    private List<Component> Services() =>
    [
        .. _run.H.Engine.AllComponents<SoundManager>(),
        .. _run.H.Engine.AllComponents<AdsManager>(),
        .. _run.H.Engine.AllComponents<EscapeButtonManager>(),
        .. _run.H.Engine.AllComponents<GlobalVariables>(),
    ];

    [Fact]
    public void The_four_services_are_made_once_before_home_and_outlive_every_load()
    {
        _run.LaunchInto("Home");
        var first = Services();
        Assert.Equal(["SoundManager", "AdsManager", "EscapeButtonManager", "GlobalVariables"], first.Select(c => c.GetType().Name));
        foreach (var scene in new[] { "Map", "Room", "Map", "Home" })
        {
            _run.H.Load(scene);
            Assert.Equal(first, Services());
        }
        Assert.All(first, c => Assert.True(c.Entity.SurvivesLoads && !c.IsDestroyed));
        Assert.Same(first[0], SoundManager.Instance);
        Assert.Same(first[1], AdsManager.Instance);
        Assert.Equal("AdsManager", first[1].Entity.Name);
        Assert.Equal("demo-app", AdServices.Simulated!.AppId);
    }
}

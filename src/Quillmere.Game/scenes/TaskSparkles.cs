using System.Numerics;
using Quillmere.Game.Interaction;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The sparkles that carry each finished task to the counter.</summary>
public static class TaskSparkles
{
    private static readonly Color Gold = Color.Hex("#FFD35C");
    private static readonly Color Leaf = Color.Hex("#9BE36B");
    private static readonly Color Sky = Color.Hex("#8FD8FF");

    // Three trails, each a soft glow with golden, green and blue sparks shed behind it as it flies.
    public static ParticlesController Build()
    {
        var holder = new Entity("TaskParticles");
        var controller = holder.Add<ParticlesController>();
        controller.PS1 = Trail(holder, "PS1", Gold);
        controller.PS2 = Trail(holder, "PS2", Leaf);
        controller.PS3 = Trail(holder, "PS3", Sky);
        return controller;
    }

    private static ParticleEmitter Trail(Entity holder, string name, Color tint)
    {
        var head = new Entity(name, holder);
        var glow = head.Add<ParticleEmitter>(p =>
        {
            p.Sprite = Assets.TryLoadSprite("UI/Glow");
            p.Looping = true;
            p.Rate = 45;
            p.Lifetime = 0.35f;
            p.LifetimeJitter = 0.08f;
            p.Speed = 0.2f;
            p.SpeedJitter = 0.2f;
            p.StartSize = 0.9f;
            p.EndSize = 0.2f;
            p.StartColor = tint.WithAlpha(0.9f);
            p.EndColor = tint.WithAlpha(0);
        });
        var sparks = new Entity("Sparks", head);
        sparks.Add<ParticleEmitter>(p =>
        {
            p.Sprite = Assets.TryLoadSprite("UI/Sparkle");
            p.Looping = true;
            p.Rate = 60;
            p.Burst = 10;
            p.Lifetime = 0.6f;
            p.LifetimeJitter = 0.2f;
            p.Speed = 1.4f;
            p.SpeedJitter = 0.8f;
            p.Spread = 180;
            p.Gravity = new Vector2(0, -2.5f);
            p.StartSize = 0.32f;
            p.EndSize = 0.05f;
            p.SpinSpeed = 360;
            p.StartColor = Color.White;
            p.EndColor = tint.WithAlpha(0);
        });
        return glow;
    }
}

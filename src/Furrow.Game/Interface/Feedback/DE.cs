namespace Furrow.Game.Interface;

/// <summary>Switches an effect off when its particles have played out.</summary>
public sealed class DE(ParticleEmitter particles) : Behaviour
{
    protected override void Update() => Active = particles.IsPlaying;
}

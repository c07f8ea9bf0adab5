using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Bench;

/// <summary>
/// Plays one cut-in as the gameplay screen presents a power, with its particles and its way out, but no change to
/// the board: for previews and for measuring.
/// </summary>
public static class CutInShow
{
    /// <summary>Plays a cut-in of <paramref name="type"/> under <paramref name="holder"/>; its particles fly to <paramref name="target"/>.</summary>
    public static PowerUpCharacterAnimation Play(Node holder, PowerTypes type, bool forOpponent, Node? target, Action? ended = null)
    {
        var root = CutInTemplate.Build(forOpponent);
        holder.AddChild(root);
        var cutIn = root.Get<PowerUpCharacterAnimation>()!;
        cutIn.PlayPowerUpCharacterAnimations(type, null, null, Leave, Particle);
        return cutIn;

        void Particle()
        {
            if (type == PowerTypes.ShuffleLines) cutIn.PlayShuffleParticleAnimations();
            else if (target is not null) cutIn.PlayParticleAnimations(target);
        }

        void Leave()
        {
            cutIn.StartRoutine(cutIn.DividerOut());
            cutIn.AnimateCharacterPosition(cutIn.initialCharacterPosition.Y, () =>
            {
                root.Destroy();
                ended?.Invoke();
            }, 0);
        }
    }
}

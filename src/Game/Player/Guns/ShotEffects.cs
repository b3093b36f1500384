namespace HiddenHorns.Game;

/// <summary>Shows a shot's effects for a while. An effect that is not set is skipped.</summary>
internal static class ShotEffects
{
    extension(Template? effect)
    {
        public SceneObject? ShowAt(Vector3 point, float seconds)
        {
            var shown = effect?.Spawn(point, Quaternion.Identity);
            shown?.Destroy(afterSeconds: seconds);
            return shown;
        }

        /// <summary>Leaves the effect where the spot is now, turned its way, rather than carried along with it.</summary>
        public void ShowAt(SceneObject? spot, float seconds)
        {
            if (spot is not null)
                effect?.Spawn(spot.Position, spot.Rotation).Destroy(afterSeconds: seconds);
        }

        public void ShowOn(SceneObject? muzzle, float seconds)
        {
            if (muzzle is not null)
                effect?.Spawn(muzzle.Position, muzzle.Rotation, parent: muzzle).Destroy(afterSeconds: seconds);
        }
    }
}

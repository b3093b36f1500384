namespace HiddenHorns.Content.Levels;

/// <summary>Directions for those who are found among furniture.</summary>
public static class Seating
{
    extension(Role role)
    {
        /// <summary>Puts a seat under the actor, turned as the actor is.</summary>
        public Role On(Model seat) =>
            role.With(actor =>
                seat.Under(actor.Stage.Scenery, actor.Object.Position, Vector3.UnitY * (actor.Object.Euler.Y + 180))
            );

        /// <summary>When shot, the actor jumps clear of the furniture to a point seen from its stop.</summary>
        public Role FallingAt(float right, float ahead, float up = 0) =>
            role.With(actor =>
            {
                actor.Handler.DeathPosSnapCheck = true;
                actor.Handler.deathPosSnap = actor.Stage.Marker(actor.Spot.At(right, ahead, up));
            });
    }
}

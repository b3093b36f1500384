/*
 * Puts together the objects that the meta managers work with and wires them in one pass. Build
 * hangs a rig on the player's camera, places stage, chest and coin points on it by pixel height
 * and depth through InView, and adds the managers to a separate object in the scene. The player's
 * main camera must already be set and carry a Camera component.
 */
using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Metas;

/// <summary>Builds the metas' stage, the coin offer and the city map. All hang on the camera, to be in view wherever a ride ends.</summary>
public static class MetaStage
{
    private const float LookDownDegrees = 22;

    public static MetaManager Build(SceneObject scene, PlayerController player)
    {
        var camera = player.mainGameCamera!.Get<Camera>()!;
        var rig = camera.Object.Child("Metas");
        var stage = rig.Child("Stage", InView(camera, y: 435, depth: 22), new(-LookDownDegrees, 0, 0));
        rig.Add(new StageSky(Skies.Hang(camera, "Stage sky", Skies.PaintDay), stage));

        // The wings lie 260 pixels below the bottom edge, out of sight, and serve as the chest's
        // start position; the rest is its target.
        var (offerRest, offerWings) = (InView(camera, y: 545, depth: 10), InView(camera, y: -260, depth: 10));
        var (offer, chest) = CoinOffer.Build(rig);
        var chestSpot = rig.Child("Chest spot", offerRest);
        // Both the manager and the showcase get this same list, so a change to it is seen by both.
        var metas = MetaCatalogue.All();
        var manager = scene.Child("Meta manager");
        // The initializer runs before the outer Add, so the showcase and city managers are on the
        // object before the MetaManager joins them. The chest spot is shared too: the chest's
        // target, its particles and the start of its coins stay together.
        return manager.Add(
            new MetaManager
            {
                allMetaDataList = metas,
                _levelLoadDelay = 0.9f,
                metaPrefabSpawnParent = stage,
                _metaShowcaseManager = manager.Add(
                    new MetaShowcaseManager { allMetaDataList = metas, metaPrefabSpawnParent = stage }
                ),
                _cityMetaManager = manager.Add(CityMap.Build(camera)),
                _coinAnimator = rig.Add(
                    new CoinAnimator
                    {
                        coinPrefab = Coins.Coin,
                        startTransform = rig.Child("Purse", InView(camera, MetaScreen.BuildButtonHeight, depth: 13)),
                        animationDuration = 0.55f,
                        spreadRadius = 1.3f,
                        rotationSpeed = 120,
                        jumpPower = 2,
                    }
                ),
                get200CoinsObj = offer,
                coinsChestObj = chest,
                startPos = rig.Child("Offer wings", offerWings),
                targetPos = chestSpot,
                particleEffectPos = chestSpot,
                chestOpenParticlesPrefab = CoinOffer.Opening,
                chestCoinAnimator = rig.Add(
                    new CoinAnimator
                    {
                        coinPrefab = Coins.Coin,
                        startTransform = chestSpot,
                        targetTransform = rig.Child("Wallet", InView(camera, MetaScreen.BuildButtonHeight, depth: 10)),
                    }
                ),
            }
        );
    }

    /// <summary>The point in the camera's own space that is seen mid-screen, that many pixels from the bottom.</summary>
    internal static Vector3 InView(Camera camera, float y, float depth) =>
        new(0, (y - Screen.Height / 2f) * camera.PixelSizeAt(depth), depth);
}

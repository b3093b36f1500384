namespace HiddenHorns.Content.Metas;

/// <summary>The metas in play order, with what each of their parts costs.</summary>
public static class MetaCatalogue
{
    // A player who takes every offer brings about 4,200 coins to the eight visits of the campaign. The first meta is
    // done in two visits. The last must outlast the eighth, because finishing it clears the city map.
    private static readonly (Diorama Diorama, int[] Costs)[] Prices =
    [
        (Bakery.Diorama, [120, 110, 110, 80, 100]),
        (School.Diorama, [170, 130, 140, 100, 120]),
        (FireStation.Diorama, [200, 170, 150, 90, 150]),
        (Lighthouse.Diorama, [170, 150, 110, 130, 260]),
        (Cinema.Diorama, [260, 180, 180, 120, 160]),
        (Funfair.Diorama, [150, 300, 230, 220, 140]),
    ];

    public static List<MetaData> All() =>
        [
            .. Prices.Select(meta => new MetaData
            {
                metaID = meta.Diorama.Id,
                metaName = meta.Diorama.Name,
                metaType = MetaType.Building,
                metaPrefab = meta.Diorama.Priced(meta.Costs),
                metaBgSouns = GameSound.Music_InGame_MetaBG,
            }),
        ];
}

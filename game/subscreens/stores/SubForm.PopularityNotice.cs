namespace form;

// The notice, once a game for each generation, that a branch has become popular with it.
public partial class SubForm
{
    const int NotablePopularity = 50;

    /// <summary>Announces the first generation not yet announced that likes the branch on screen enough.</summary>
    /// <param name="older">Queue the two talks the other way round, for a window that stays open beneath them.</param>
    public void ChGenePopularOver50(bool older)
    {
        int slot = apdat_.NOWSTORE_INDEX;
        Store.SetPopularEvaFromSubForm(slot);
        for (int generation = 0; generation < Generation.MAX_NUM; generation++)
        {
            int[] popularity = Store.generation_eva[generation];
            bool announced = (p_data.flg_storePopularOver50 & (1 << generation)) != 0;
            if (announced || popularity[0] + popularity[1] < NotablePopularity) continue;

            p_data.flg_storePopularOver50 |= 1 << generation;
            AnnouncePopularity(slot, Generation.NAME[generation], older);
            return;
        }
    }

    void AnnouncePopularity(int slot, string generation, bool openingTalkFirst)
    {
        const int Opening = AppData.EVENT_GENE_POPULAR_OVER50_1, Closing = AppData.EVENT_GENE_POPULAR_OVER50_2;
        string args = JString.ValueOf(slot + 1) + "\t" + LT(generation);
        apdat_.ExecEvent(openingTalkFirst ? Opening : Closing, args);
        apdat_.Push(new SubForm(TYPE_STORE_POPULAR) { nowStore_index = slot });
        apdat_.ExecEvent(openingTalkFirst ? Closing : Opening, args);
    }
}

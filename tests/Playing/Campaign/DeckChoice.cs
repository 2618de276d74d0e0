namespace Scuffle.Playing;

/// <summary>Picks a deck by what the cards say, without a thought for the enemies.</summary>
internal static class DeckChoice
{
    extension(HeadlessHost host)
    {
        /// <summary>Empties the slots and fills them with the best buys that need no advertisement.</summary>
        public void ChooseDeck()
        {
            var panel = host.GameScreen.BuildDeck;
            foreach (var slot in panel.slots.Where(slot => slot.CardUnit is not null))
                host.Player.TapWhenReady(slot.buttonRemoveObj);

            foreach (var guy in host.Guys.Where(guy => guy.CanDrag).OrderByDescending(Worth).Take(panel.slots.Count))
            {
                host.ScrollTo(guy, panel.scrollRect);
                host.Player.DoubleTap(guy);
            }
        }
    }

    /// <summary>An army's strength is its health times its damage, and the cost divides both.</summary>
    private static double Worth(UIGameSubItem guy)
    {
        var (_, level, config) = guy.GetData();
        var row = config.GetUnitLevelData(level)!;
        return (double)row.hp * row.attackDamage * config.maxTargetHit / (config.cost * config.cost);
    }
}

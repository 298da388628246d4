using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Meta;

/// <summary>A designer-bound callback list that takes a currency and an amount.</summary>
public sealed class EventCoinSet : CallbackList<CoinType, int>;

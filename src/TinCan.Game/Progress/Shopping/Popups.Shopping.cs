/*
 * Builds the shop's popup on first access and keeps that instance.
 */
using TinCan.Game.Progress.Shopping;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public ShopPopup ShopPopup => field ??= Add(new ShopPopup());
}

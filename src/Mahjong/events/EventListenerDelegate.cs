/*
 * Fixes the handler shape that UEventListener stores and calls in turn.
 */
namespace Mahjong.Events;

public delegate void EventListenerDelegate(UEvent evt);

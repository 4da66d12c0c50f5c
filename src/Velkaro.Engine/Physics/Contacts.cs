using System.Runtime.InteropServices;

namespace Velkaro.Engine;

/// <summary>Remembers which colliders touch, and tells their listeners what has changed since the last step.</summary>
internal sealed class Contacts
{
    // Handlers switch colliders off in the middle of every walk here, so an ended contact is only blanked until the step's end.
    private readonly List<Contact> _list = [];
    private readonly Dictionary<ulong, int> _placeOf = [];

    private enum News { Begin, Stay, End, Collision }

    /// <summary>Takes in one step's touches. A collider that has been switched off since is null in the list.</summary>
    public void Update(List<Touch> touches, List<Collider?> colliders)
    {
        foreach (var touch in touches)
        {
            if (colliders[touch.A] is not { } a || colliders[touch.B] is not { } b)
            {
                continue;
            }

            var isTrigger = a.IsTrigger || b.IsTrigger;
            ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(_placeOf, KeyOf(a, b), out var isKnown);
            if (!isKnown)
            {
                place = _list.Count;
                _list.Add(new(a, b, isTrigger));
                a.ContactCount++;
                b.ContactCount++;
            }

            CollectionsMarshal.AsSpan(_list)[place].IsSeen = true;
            if (isTrigger || !isKnown)
            {
                var news = !isTrigger ? News.Collision : isKnown ? News.Stay : News.Begin;
                Tell(a, b, news, touch.Normal);

                // A handler may have switched either off, and so ended the contact already.
                if (colliders[touch.A] is not null && colliders[touch.B] is not null)
                {
                    Tell(b, a, news, -touch.Normal);
                }
            }
        }

        for (var i = 0; i < _list.Count; i++)
        {
            if (!_list[i].IsSeen)
            {
                End(i);
            }
        }

        CloseGaps();
    }

    /// <summary>Ends every contact of a collider that is being switched off.</summary>
    public void EndAll(Collider collider)
    {
        for (var i = _list.Count - 1; i >= 0 && collider.ContactCount > 0; i--)
        {
            if (_list[i].A == collider || _list[i].B == collider)
            {
                End(i);
            }
        }
    }

    // The odd factor keeps keys distinct, and spreads ids that differ in a few low bits over the table.
    private static ulong KeyOf(Collider a, Collider b) =>
        ((ulong)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id)) * 0x9E3779B97F4A7C15;

    private static void Tell(Collider collider, Collider other, News news, Vector2 normal = default)
    {
        foreach (var component in collider.SceneObject.Components)
        {
            try
            {
                switch (news, component)
                {
                    case (News.Begin, ITriggerListener listener) when component.IsActive:
                        listener.OnOverlapBegin(other);
                        break;
                    case (News.Stay, ITriggerListener listener) when component.IsActive:
                        listener.OnOverlapStay(other);
                        break;
                    case (News.End, ITriggerListener listener) when component.Enabled:
                        listener.OnOverlapEnd(other);
                        break;
                    case (News.Collision, ICollisionListener listener) when component.IsActive:
                        listener.OnCollision(other, normal);
                        break;
                }
            }
            catch (Exception exception)
            {
                component.Report(exception);
            }
        }
    }

    private void End(int place)
    {
        if (_list[place] is not { A: { } a, B: { } b, IsTrigger: var isTrigger })
        {
            return;
        }

        _list[place] = default;
        _placeOf.Remove(KeyOf(a, b));
        a.ContactCount--;
        b.ContactCount--;
        if (isTrigger)
        {
            Tell(a, b, News.End);
            Tell(b, a, News.End);
        }
    }

    // The last contact moves into each gap, so the others keep their places.
    private void CloseGaps()
    {
        var contacts = CollectionsMarshal.AsSpan(_list);
        var count = contacts.Length;
        for (var i = count - 1; i >= 0; i--)
        {
            contacts[i].IsSeen = false;
            if (contacts[i].A is null && (contacts[i] = contacts[--count]) is { A: { } a, B: { } b })
            {
                _placeOf[KeyOf(a, b)] = i;
            }
        }

        CollectionsMarshal.SetCount(_list, count);
    }

    private record struct Contact(Collider? A, Collider? B, bool IsTrigger, bool IsSeen = false);
}

namespace TinCan.Engine.Scene;

enum Phase { Update, LateUpdate, EndOfFrame }

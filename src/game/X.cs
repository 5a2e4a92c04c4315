namespace Lastlamp.Game; class X{}

namespace Lastlamp.Framework; class X{}

# Quillmere: Türkçe.
#
# Sözlük:
#   room = oda              tidy = toplamak, derli toplu     hint = ipucu        coins = jeton
#   duster = toz alıcı      brush = fırça                    sponge = sünger     stars = yıldız
#   map = harita            daily reward = günlük ödül       Relaxed rooms = Saatsiz odalar
#   Keep my rooms = Odalarım açık kalsın                     Strong glow = Güçlü parıltı
# "Sen" diye hitap; sıcak ve kısa. Sayıdan sonra isim tekil kalır (5 jeton).

## Title and loading
game-title = Quillmere
loading = Yükleniyor...
play = Oyna

## The map
map-title = Bir oda seç
map-hint-wide = Oynamak için bir odaya tıkla; oklar ya da sürükleme başka birini seçer
map-hint-tall = Bir odaya tıkla; sürükle ya da okları kullan
map-hint-keep-rooms = Odalar her açılışta yeniden kilitlenir: Ayarlar, Odalarım açık kalsın onları açık tutar
map-locked = Oda { $room } için önce oda { $before }, { $name }, toplanmalı
map-card = { $room }  { $name }
room-1 = Yatak odası
room-2 = Banyo
room-3 = Mutfak
room-4 = Oturma odası
room-5 = Çalışma odası
room-6 = Oyun odası
room-7 = Koridor
room-8 = Giyinme odası

## Leaving the map
leave-title = Başlığa dönülsün mü?
leave-kept = Odaların açık kalır: Odalarım açık kalsın açık.
leave-locks = Haritadan çıkınca ilki dışındaki bütün odalar yeniden kilitlenir.
    Odalarım açık kalsın onları şimdi ve her açılışta açık tutar.
yes = Evet
no = Hayır

## Quit
quit-title = Quillmere kapatılsın mı?
quit = Çık
quit-game = Oyundan çık

## Settings
settings-title = Ayarlar
settings-on = Açık
settings-off = Kapalı
settings-music = Müzik
settings-music-says = Her ekrandaki ezgiler; kaydırıcı seslerini ayarlar.
settings-sound = Sesler
settings-sound-says = Tıklamalar, çıngıraklar ve saatin tik takı; kaydırıcı sesi ayarlar.
settings-fullscreen = Tam ekran
settings-fullscreen-says = Oyun bütün ekranı kaplar (F11 ile de olur).
settings-click-to-carry = Tıklayıp taşı
settings-click-to-carry-says = Bir şeyi almak için tıkla, bırakmak için yine tıkla.
settings-relaxed = Saatsiz odalar
settings-relaxed-says = Geri sayım yok: bir sonraki odadan başlayarak acele etme.
settings-keep-rooms = Odalarım açık kalsın
settings-keep-rooms-says = Açtığın odalar bir dahaki oyunda da açık kalır.
settings-strong-glow = Güçlü parıltı
settings-strong-glow-says = Taşıdığın şeyin ve ipucu yerlerinin çevresinde daha belirgin bir kenar.
settings-page-sound = Ses
settings-page-display = Ekran
settings-page-play = Oyun
settings-page-language = Dil
settings-language-says = Oyunun dili; hemen değişir.

## How to play
help-title = Nasıl oynanır
help-drag = Her dağınık şeyi yerine sürükle
    ya da çöp kutusuna at.
help-tap = Eğri ya da dağınık bir şeye dokun,
    düzelsin ve toparlansın.
help-wipe = Toz alıcıyı, fırçayı ya da süngeri al
    ve kiri sil.
help-hint = Takıldın mı? İpucu toplu odayı bir an
    gösterir. Saati yen!

## Daily reward
daily-title = Günlük ödül
daily-subtitle = Her gün gel: ödüller büyür!
daily-day = { $day }. gün
daily-fresh-start = Yeni başlangıç!
daily-collect = Al
daily-grand-prize = 6. gün: büyük ödül, { NUMBER($coins) } jeton!
daily-hooray = Yaşasın!

## Rating
rate-title = Quillmere hoşuna gitti mi?
rate-ask = Ne kadar derli toplu hissettirdiğini bir yıldızla söyle.
rate-no-thanks = Hayır, teşekkürler

## More games
more-title = Daha çok oyun
more-soon = Küçük stüdyomuzdan yeni sıcacık oyunlar yolda.
more-coming-soon = yakında
more-puzzles = Bulmacalar
more-gardens = Bahçeler
more-tunes = Ezgiler
more-gardens-soon = Quillmere Bahçeler - yakında

## The room
paused = Duraklatıldı
resume = Devam et
room-done-title = Oda toplandı!
room-done-message = Her şey yerli yerinde.
win-title = Bütün odalar toplandı!
win-message = Bütün ev pırıl pırıl.
    Topladığın için teşekkürler!
result-time = { $time } içinde toplandı.
result-new-best = { $time } içinde toplandı: yeni rekor!
result-best = { $time } içinde toplandı, rekor { $best }.
rule-relaxed = İpucusuz üç yıldız, en çok üç ipucuyla iki yıldız.
rule-timed = Sürenin yarısı kalırsa üç yıldız, dörtte biri kalırsa iki.
time-up-title = Süre doldu
more-time-title = Biraz daha süre?
more-time-offer = Kısa bir video izleyip
    { $seconds } saniye daha kazan?
watch = İzle
no-thanks = Hayır, sağ ol
hints-title = Daha çok ipucu?
hints-video-buy = Bir ipucu daha için kısa bir video?
    Ya da bir tane satın al: { NUMBER($coins) } jetonun var.
hints-video-short = Bir ipucu daha için kısa bir video?
    Bir ipucu { NUMBER($price) } jeton; sende { NUMBER($coins) } var.
hints-used-buy = Video ipuçların bitti.
    Bir tane satın al: { NUMBER($coins) } jetonun var.
hints-used-short = Video ipuçların bitti.
    Bir ipucu { NUMBER($price) } jeton; sende { NUMBER($coins) } var.
hints-buy = { NUMBER($price) } jetona al
not-now = Şimdi değil
video-not-available = Şu an video yok
ok = Tamam

## Added with the pop-ups' new choices and the save notice
quit-kept-all = Odaların, yıldızların ve jetonların saklanır.
    Yakında görüşürüz!
quit-kept-first = Yıldızların ve jetonların saklanır.
    Yakında görüşürüz!
quit-kept-locks = Yıldızların ve jetonların saklanır.
    İlki dışındaki bütün odalar yeniden kilitlenir.
    Ayarlar'daki Odalarım açık kalsın onları açık tutar.
time-up-relaxed-on = Oda toplanmadan saat durdu.
    Saatsiz odalar açık: Saatsiz oyna bu odayı
    saat olmadan yeniden başlatır.
time-up-relaxed-off = Oda toplanmadan saat durdu.
    Saatsiz oyna, Saatsiz odalar'ı açar ve
    bu odayı saat olmadan yeniden başlatır.
play-relaxed = Saatsiz oyna
hints-free-buy = Ücretsiz ipuçların bitti.
    Bir tane satın al: { NUMBER($coins) } jetonun var.
hints-free-short = Ücretsiz ipuçların bitti.
    Bir ipucu { NUMBER($price) } jeton; sende { NUMBER($coins) } var.
earned-coins = { NUMBER($coins) } jeton kazandın.
earned-all = Bu odanın bütün jetonlarını kazandın.
earned-beat = Daha çok jeton için en iyi yıldızını geç.
map-locked-order = Odalar sırayla açılır: önce oda { $before }, { $name }, toplanmalı
save-title = İlerlemen
save-recovered-copy = Kayıtlı ilerlemen bozulmuştu. Oyun okuyabildiği her şeyi tuttu, kalanı son sağlam kopyadan aldı. Bozuk dosya { $aside } olarak saklandı.
save-recovered = Kayıtlı ilerlemen bozulmuştu. Oyun okuyabildiği her şeyi tuttu. Bozuk dosya { $aside } olarak saklandı.
save-restored = İlerleme dosyan { $file } yoktu, bu yüzden oyun ilerlemeni son sağlam kopyadan, { $copy }, aldı.
save-cannot = İlerleme kaydedilemiyor: { $why }. Oyun sürüyor ve sen çıkana kadar yaptıklarını tutuyor.
save-why-unreadable = { $file } dosyası okunamıyor ({ $reason }), o yüzden olduğu gibi bırakıldı
save-why-stuck = { $file } dosyası bozuk ve kenara alınamıyor ({ $reason }), o yüzden olduğu gibi bırakıldı
save-why-changed = { $file } oyunun başka bir kopyası ya da başka bir program tarafından değiştirildi, o yüzden olduğu gibi bırakıldı
save-why-taken = oyunun başka bir kopyası { $folder } veri klasörünü silindikten sonra aldı
save-why-taken-what = oyunun başka bir kopyası { $folder } veri klasörünü silindikten sonra aldı ({ $reason })
save-why-denied = oyun { $folder } veri klasörüne yazamıyor
save-why-gone = { $folder } veri klasörü yok ve yeniden oluşturulamıyor
save-why-readonly = { $folder } veri klasörü salt okunur bir diskte
save-why-full = { $folder } klasörünün bulunduğu disk dolu
save-why-quota = { $folder } için ayrılan disk alanı doldu
save-why-disk = { $folder } klasörünün bulunduğu disk hata veriyor
save-why-failed = { $folder } klasörüne yazılamadı ({ $reason })

## The simulated advert
ad-headline-interstitial = Puddleberry Sabunu
    şarkı mırıldanan köpükler
ad-headline-video = Ödülün için
    sonuna kadar izle
ad-reward-earned = Ödül kazanıldı!
ad-thanks = İzlediğin için teşekkürler
ad-reward-in = Ödüle { $seconds }
ad-ends-in = Reklamın bitmesine { $seconds }
ad-close = Kapat
ad-skip = Geç

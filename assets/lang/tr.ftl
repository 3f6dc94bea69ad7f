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

## Make a room
maker-title = Oda yap
maker-no-task = Odanın henüz görevi yok: toplanacak en az bir şey ekle.
maker-saved = Odan kaydedildi.
maker-not-saved = Oda henüz kaydedilmedi: önce daire içine alınanları düzelt.
maker-save-changes = Çıkmadan önce bu odadaki değişiklikleri kaydedelim mi?
maker-name-hint = Yeni bir ad yazmak için ada dokun.
maker-name-done = Ad bitince Enter'a bas.
maker-typing = Odanın adını yaz: haritadaki kartında bu ad görünür.
maker-kind-dirt = silinecek kir
maker-kind-untidy = düzeltilecek şeyler
maker-kind-things = kaldırılacak şeyler
maker-start = Odaya koymak için aşağıdan bir resme dokun, sonra başlayacağı yere sürükle.
maker-working = Bir şeyi başladığı yere, soluk kopyasını da ait olduğu yere sürükle.
maker-choose-first = Önce odadaki bir şeye dokunup onu seç.
maker-pick-holder = Şimdi içine gireceği şeye dokun.
maker-pick-twin = Şimdi ikizine dokun: aynı resimli, onun yerini alabilecek bir şey.
maker-no-store = Oyunun bu açılışında odalar saklanamaz.
maker-grid-on = Izgaraya hizalama açık.
maker-grid-off = Izgaraya hizalama kapalı.
maker-countdown = Odada geri sayım var.
maker-relaxed = Oda saatsiz, geri sayım yok.
maker-problems = { $n ->
        [one] Bir şey odanın bitmesini engelliyor: daire içine alındı.
       *[other] { $n } şey odanın bitmesini engelliyor: daire içine alındılar.
    }
maker-save-failed = Oda kaydedilemedi: { $reason }
maker-palette-group = { $room } resimleri: { $kind }.
maker-task-move = Görev: "{ $name }" öğesini düzenli yerine sürükle.
maker-task-move-into = Görev: "{ $name }" öğesini "{ $holder }" içindeki düzenli yerine sürükle.
maker-task-move-change = Görev: "{ $name }" öğesini düzenli yerine sürükle, orada toplansın.
maker-task-move-change-into = Görev: "{ $name }" öğesini "{ $holder }" içindeki düzenli yerine sürükle, orada toplansın.
maker-task-change = Görev: düzenli resme geçmek için "{ $name }" öğesine dokun.
maker-task-dispose = Görev: "{ $name }" öğesini çöp kutusuna sürükle.
maker-task-rotate = Görev: "{ $name }" öğesini düzeltmek için dokun.
maker-task-clean = Görev: "{ $name }" öğesini "{ $tool }" ile sil.
maker-task-erase = Görev: "{ $name }" öğesini kaldırmak için dokun.
maker-task-none = "{ $name }" ile hiçbir şey yapılamaz.
maker-task-twin = { $task } İkizi de aynı yeri alabilir.
maker-same-start = "{ $a }" ve "{ $b }" aynı yerden başlıyor.
maker-same-end = "{ $a }" ve "{ $b }" aynı düzenli yere ihtiyaç duyuyor.
maker-nothing-to-do = "{ $a }" ile hiçbir şey yapılamaz, bu yüzden oda hiç bitmez.
maker-no-tool = "{ $a }" öğesini silmek için toz alıcı, fırça ya da sünger gerekir.
maker-no-start = "{ $a }" için başlangıç yeri yok.
maker-start-outside = "{ $a }" öğesinin başlangıcı odanın çerçevesinin dışında.
maker-no-end = "{ $a }" için henüz düzenli yer yok.
maker-end-outside = "{ $a }" öğesinin düzenli yeri odanın çerçevesinin dışında.
maker-starts-on-own-end = "{ $a }" öğesinin başlangıcı ve düzenli yeri aynı, bu yüzden orası hiç boşalmaz.
maker-end-is-start = "{ $a }" öğesinin düzenli yeri "{ $b }" öğesinin başlangıcı, bu yüzden orası hiç boşalmaz.
maker-takes-place-of = "{ $a }", "{ $b }" öğesinin düzenli yerini alabilir ama "{ $b }" karşılığında "{ $a }" öğesinin yerini alamaz.
maker-holder-missing = "{ $a }" öğesinin gireceği "{ $holder }" odada yok.
maker-holder-does-not-wait = "{ $holder }", "{ $a }" öğesini asla içine almaz.
maker-only-moved-go-in = Bir şeyin içine yalnızca yerine sürüklenen bir şey girebilir, bu yüzden "{ $a }" giremez.
maker-only-tapped-wait = Başkalarını yalnızca dokunulan bir şey bekleyebilir, bu yüzden "{ $a }" bekleyemez.
maker-never-comes = "{ $a }", içine hiç girmeyecek bir "{ $needed }" bekler.

## The player's own rooms
rooms-name-empty = Bir odanın adı olmalı.
rooms-name-ends = Oda adı boşlukla ya da noktayla başlayıp bitemez, art arda iki nokta da içeremez.
rooms-not-there = böyle bir dosya yok
rooms-too-many = Bu adda zaten çok fazla oda var; önce bazılarının adını değiştir ya da sil.
rooms-heading = Kendi odaların
rooms-made = Senin yaptığın
rooms-no-coins = Oyuncuların yaptığı odalar jeton kazandırmaz.
rooms-name-too-long = Oda adı en fazla { $max } karakter olabilir.
rooms-name-character-blank = Oda adında yalnızca harf, rakam, boşluk ve birkaç işaret olabilir.
rooms-name-character = Oda adında "{ $c }" karakteri olamaz: harf, rakam, boşluk ve birkaç işaret kullan.
rooms-name-reserved = "{ $name }", bilgisayarın kendine ayırdığı bir ad; başka bir ad seç.
rooms-no-such-room = "{ $name }" adında bir oda yok.
rooms-already-there = "{ $name }" adında bir oda zaten var.
rooms-taken-as = "{ $other }" odası zaten bu adı taşıyor; "{ $name }" dışında bir ad seç.
rooms-not-a-file = Odalar klasöründe "{ $name }" adında oda dosyası olmayan bir şey var, bu yüzden ona dokunulmuyor.
rooms-not-kept = "{ $name }" odası saklanmadı: { $why }.
rooms-refused = { $file } oda dosyası oynanamaz: { $why }.
rooms-cannot-open = { $file } dosyası açılamıyor: { $why }.
rooms-copy-failed = { $file } kopyası kaydedilemedi: { $why }.
rooms-copied = "{ $name }" odasının bir kopyası { $path } olarak kaydedildi.
rooms-cannot-save = Oda kaydedilemiyor: { $why }.
rooms-folder-is-link = { $folder } odalar klasörü başka bir yere bağlantı, bu yüzden oyun orada oda okumaz ve yazmaz.
rooms-folder-is-file = { $folder } odalar klasörünün olması gereken yerde bir dosya var, bu yüzden oyun orada oda saklamaz.
rooms-cards-heading = Oyuncu odaları
rooms-cards-heading-line = Oda yapıcıda yapıldı ya da dosyadan açıldı. Jeton kazandırmaz.
rooms-cards-heading-none = Pencereye bir oda dosyası bırak ya da burada aç.
rooms-open-file = Dosya aç
rooms-ribbon = Bir oyuncudan
rooms-cannot-play = Bu oda dosyası oynanamaz.
rooms-delete-title = Bu oda silinsin mi?
rooms-delete-question = "{ $name }" odası ve en iyi skorları tamamen silinir.
rooms-delete = Sil
rooms-card-name = { $name }
daily-caption = Günün odası: { $room }
daily-best = Bugünkü en iyi süren: { $time }.
daily-no-best = Her gün yeni yerlerde yeni şeyler.
files-refused-title = Oda dosyası
files-open-title = Bir oda dosyası aç
files-save-title = Odanın bir kopyasını kaydet
files-filter-name = Quillmere odaları
files-no-dialog = Sistemin dosya penceresi açılamadı ({ $why }). Oda dosyasını oyunun penceresine bırak.

maker-btn-undo = Geri al
maker-btn-redo = Yinele
maker-btn-grid = Izgara
maker-btn-backdrop = Arka plan
maker-btn-timer = Süre
maker-btn-save = Kaydet
maker-btn-back = Geri
maker-btn-task = Görev
maker-btn-turn = Döndür
maker-btn-bigger = Büyüt
maker-btn-smaller = Küçült
maker-btn-front = Öne al
maker-btn-holder = İçine girer
maker-btn-twin = İkiz
maker-btn-copy = Kopyala
maker-btn-delete = Sil
maker-btn-dont-save = Kaydetme
maker-btn-stay = Kal
